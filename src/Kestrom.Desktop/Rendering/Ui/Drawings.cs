using SkiaSharp;
using Svg.Skia;

namespace Kestrom.Desktop.Rendering;

/// <summary>Turns the game's SVG files into drawings that can be played back at any size.</summary>
internal static class Drawings
{
    // The SVG library does not promise that two threads can read at once.
    private static readonly Lock Reading = new();

    /// <summary>Null when there is no such picture.</summary>
    public static SKPicture? Read(Picture picture)
    {
        if (Artwork.SvgOf(picture) is not { } source) return null;
        lock (Reading)
        {
            using SKSvg document = new();
            if (document.FromSvg(source) is not { } drawing) return null;

            // The copy lets go of the document, which is many times its size.
            using SKPictureRecorder recorder = new();
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            return recorder.EndRecording();
        }
    }

    /// <summary>Reads a few pictures that between them use most of the library, whose first use is slow.</summary>
    public static void Rehearse()
    {
        foreach (Picture picture in (Picture[])["shine", "swords", Panels.Backdrop().Picture]) Read(picture)?.Dispose();
    }
}
