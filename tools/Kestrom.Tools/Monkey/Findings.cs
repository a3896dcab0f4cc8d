/*
 * Gathers what one run of the monkey meets. MonkeyVerb hands the same instance to each round;
 * Round raises the counters and calls LookAround as it plays, and Print writes the totals once the
 * rounds are over. The sets hold a name once however often it is met, so their sizes count
 * different scenes and canvases, not visits.
 */
namespace Kestrom.Tools.Monkey;

/// <summary>What the rounds came across.</summary>
public sealed class Findings
{
    /// <summary>
    /// Ordinal order makes the printed lists the same under any culture.
    /// </summary>
    private readonly SortedSet<string> scenes = new(StringComparer.Ordinal), screens = new(StringComparer.Ordinal);

    public int Clicks { get; set; }
    public int Errors { get; set; }
    public int DeadEnds { get; set; }
    public int WaysHome { get; set; }
    public int BattlesFoughtOut { get; set; }
    public int BattlesGivenUp { get; set; }

    /// <summary>Notes the scene and the canvases that are up.</summary>
    public void LookAround()
    {
        scenes.Add(Scene.Name);
        foreach (ShownWidget shown in Ui.Shown())
            if (shown.Widget is Canvas canvas) screens.Add(canvas.Name);
    }

    public void Print()
    {
        Console.WriteLine($"Scenes: {string.Join(", ", scenes)}");
        Console.WriteLine($"Screens: {string.Join(", ", screens)}");
        Figures.Print("clicks", Clicks);
        Figures.Print("ways_home", WaysHome);
        Figures.Print("battles_fought_out", BattlesFoughtOut);
        Figures.Print("battles_given_up", BattlesGivenUp);
        Figures.Print("scenes_seen", scenes.Count);
        Figures.Print("screens_seen", screens.Count);
        Figures.Print("errors", Errors);
        Figures.Print("dead_ends", DeadEnds);
    }
}
