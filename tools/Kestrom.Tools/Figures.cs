namespace Kestrom.Tools;

/// <summary>How every verb reports: one line of "name: number" a figure.</summary>
public static class Figures
{
    public static void Print(string name, double number) => Console.WriteLine($"{name}: {number:0.###}");
}
