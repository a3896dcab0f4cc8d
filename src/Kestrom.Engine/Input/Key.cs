namespace Kestrom.Engine.Input;

/// <summary>The keys and mouse buttons that can be asked about.</summary>
public enum Key
{
    MouseLeft, MouseRight, MouseMiddle,
    Left, Right, Up, Down, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete, Shift, Control, Alt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
