using System.Globalization;

namespace Kestrom.Tools;

/// <summary>How every verb reports: one line of "name: number" a figure.</summary>
public static class Figures
{
    public static void Print(string name, double number) => Console.WriteLine(Line(name, number));

    /// <summary>Scripts read these, so they are written alike under every locale.</summary>
    public static string Line(string name, double number) => string.Create(CultureInfo.InvariantCulture, $"{name}: {number:0.###}");
}
