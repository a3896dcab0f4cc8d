/*
 * Runs the game on the calling thread until a signal or the window asks to close, then quits the
 * runtime. Each pass pauses or resumes by whether the window is in front, then takes a full frame
 * or a rest. Both share one stopwatch, which gives the length of a step and the age of a resting
 * picture.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrom.Desktop;

/// <summary>Steps and draws the game until it is asked to quit, and rests while the window is in the background.</summary>
public sealed class GameLoop(GameWindow window, Renderer renderer, Runtime runtime)
{
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(50), PausedRedraw = TimeSpan.FromSeconds(3);

    private readonly WindowInput input = new(runtime.Input);
    private readonly Stopwatch sinceFrame = Stopwatch.StartNew();
    private string? shownScene;
    private volatile bool signalled;

    public void Run()
    {
        using PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitSoon);
        using PosixSignalRegistration terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitSoon);
        window.CapFrameRate(Time.FrameRate);

        while (!signalled && !window.CloseRequested)
        {
            runtime.Input.WindowSize = window.PixelSize;
            // Must come before SetPaused, while IsPaused still tells of the last pass. Without the
            // restart, the first step after a rest would be given the time spent resting.
            if (runtime.IsPaused && window.IsInFront) sinceFrame.Restart();
            runtime.SetPaused(!window.IsInFront);
            if (runtime.IsPaused) Rest();
            else Frame();
        }
        runtime.Quit();
    }

    /// <summary>
    /// Cancelling the default action keeps the process alive, so that Run can end its loop in
    /// order. The handler runs on another thread, hence the volatile flag.
    /// </summary>
    private void QuitSoon(PosixSignalContext signal) => signalled = signal.Cancel = true;

    private void Frame()
    {
        float seconds = (float)sinceFrame.Elapsed.TotalSeconds;
        sinceFrame.Restart();
        input.Read();
        runtime.Step(seconds);
        renderer.Present();
        if (shownScene != Scene.Name) Log.Info($"Showing {shownScene = Scene.Name}.");
    }

    private void Rest()
    {
        Thread.Sleep(Nap);

        // Not every desktop keeps the picture of a window that was covered or resized.
        if (!window.IsMinimised && (window.WasResized || sinceFrame.Elapsed > PausedRedraw))
        {
            sinceFrame.Restart();
            renderer.Present();
        }
        else
        {
            window.PollEvents();
        }
    }
}
