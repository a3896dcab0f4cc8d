namespace Kestrom.Game.Home;

/// <summary>Progress along a bar on which every milestone has a segment of the same length, however far apart their targets lie.</summary>
public static class Milestones
{
    /// <summary>The wins that the first segment stands for, whatever its target.</summary>
    private const float FirstSegment = 3;

    /// <summary>How full the bar is, from 0 to 1. The targets rise, and <paramref name="segment"/> is one segment's share.</summary>
    public static float Fill(int wins, List<int> targets, float segment)
    {
        int next = targets.FindIndex(target => wins < target);
        if (next < 0) return 1;
        if (next == 0) return segment * wins / FirstSegment;

        float from = targets[next - 1];
        return segment * (next + (wins - from) / (targets[next] - from));
    }
}
