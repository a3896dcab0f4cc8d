/*
 * Parses the --size option into a window size held within fixed limits; without the option the
 * value is null, and GameWindow then starts from Default.
 */
using System.CommandLine;
using System.Globalization;

namespace Kestrom.Desktop;

/// <summary>A window's width and height, written WxH on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720), Smallest = new(320, 240), Largest = new(8192, 8192);

    public Vector2 AsVector => new(Width, Height);

    /// <summary>
    /// Clamping alters a side that is out of range, so equality means both fit, limits included:
    /// 300x400 clamps to 320x400 and is refused.
    /// </summary>
    private bool IsAllowed => Vector2.Clamp(AsVector, Smallest.AsVector, Largest.AsVector) == AsVector;

    public static Option<WindowSize?> CreateOption() => new("--size")
    {
        Description = $"Window size in pixels (default: {Default}).",
        HelpName = "WxH",
        CustomParser = argument =>
        {
            string text = argument.Tokens[0].Value;
            // Exactly two whole numbers must surround one lower-case x, so 1280X720 and 1x2x3 both
            // reach the error.
            if (text.Split('x') is [var w, var h] && int.TryParse(w, CultureInfo.InvariantCulture, out int width)
                && int.TryParse(h, CultureInfo.InvariantCulture, out int height)
                && new WindowSize(width, height) is { IsAllowed: true } size)
                return size;

            argument.AddError($"--size takes WxH from {Smallest} to {Largest}, not '{text}'.");
            return null;
        },
    };

    public override string ToString() => $"{Width}x{Height}";
}
