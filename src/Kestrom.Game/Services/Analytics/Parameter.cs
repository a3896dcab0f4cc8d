namespace Kestrom.Game.Services;

/// <summary>A named value of an analytics event. With no service to take it, it stores nothing.</summary>
public sealed class Parameter
{
    public Parameter(string name, string value) { }

    public Parameter(string name, int value) { }

    public Parameter(string name, long value) { }

    public Parameter(string name, double value) { }
}
