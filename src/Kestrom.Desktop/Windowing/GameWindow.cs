using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrom.Desktop;

/// <summary>The native window and its OpenGL context. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string DeviceLine = "> Renderer:";

    // GLFW's codes for: no OpenGL, OpenGL too old, no usable pixel format, no display.
    private static readonly string[] FatalWarnings = ["Error: 65542", "Error: 65543", "Error: 65545", "Error: 65550", "Failed to initialize"];
    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];
    private static string device = "unknown";

    private bool hadFocus;

    /// <param name="size">In pixels; without one, the default size scaled to the screen's density.</param>
    /// <param name="hidden">For tools that only take pictures.</param>
    public GameWindow(WindowSize? size, bool hidden = false)
    {
        // Only macOS needs asking for a dense screen's pixels; elsewhere a window's units are pixels already.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (hidden ? ConfigFlags.HiddenWindow : ConfigFlags.VSyncHint)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&ReadStartUpLog);
        var (width, height) = size ?? WindowSize.Default;
        Raylib.InitWindow(width, height, "Kestrom");
        Raylib.SetTraceLogCallback(&PrintWarning);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null && !OperatingSystem.IsMacOS()) GrowForDenseScreen();
    }

    public string GraphicsDevice => device;

    /// <summary>Whether OpenGL runs on the processor, where every pixel and triangle is dear.</summary>
    public bool IsSoftwareRendered => SoftwareDevices.Any(device.Contains);

    public Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool WasResized => Raylib.IsWindowResized();

    /// <summary>False when minimised or after losing the focus. Without a window manager there may never be one to lose.</summary>
    public bool IsInFront
    {
        get
        {
            bool focused = Raylib.IsWindowFocused();
            hadFocus |= focused;
            return !IsMinimised && (focused || !hadFocus);
        }
    }

    public void CapFrameRate(int framesPerSecond) => Raylib.SetTargetFPS(framesPerSecond);

    public void BeginFrame() => Raylib.BeginDrawing();

    /// <summary>Shows the frame, waits out the frame rate's cap and polls the input.</summary>
    public void EndFrame() => Raylib.EndDrawing();

    public void PollEvents() => Raylib.PollInputEvents();

    public void Dispose() => Raylib.CloseWindow();

    private static void GrowForDenseScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        Vector2 screen = new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Vector2 size = WindowSize.Default.AsVector * Raylib.GetWindowScaleDPI().X;
        if (size.X <= WindowSize.Default.Width || !Vector2.LessThanAll(size, screen)) return;

        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // InitWindow segfaults right after it logs a failure, so its log is the last place to explain one.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ReadStartUpLog(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Split(DeviceLine) is [_, var name]) device = name.Trim();
        if (FatalWarnings.Any(message.Contains))
            Environment.Exit(Launcher.Refuse($"No window could be opened; a display with OpenGL 3.3 is needed. ({message})"));
    }

    // A machine without sound is no cause for a warning; SoundDevice notes it in the log.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void PrintWarning(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        bool isAudio = message.StartsWith("AUDIO:", StringComparison.Ordinal) || message.StartsWith("miniaudio:", StringComparison.Ordinal);
        if (!isAudio) Console.Error.WriteLine(message);
    }
}
