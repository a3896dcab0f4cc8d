namespace Kestrom.Tools.Play;

/// <summary>How one battle went.</summary>
/// <param name="Title">As its header reads.</param>
/// <param name="Won">Whether it ended on the victory panel.</param>
/// <param name="Seconds">Of fighting, at normal speed.</param>
/// <param name="Lineup">The player's heroes with their levels.</param>
public sealed record BattleReport(string Title, bool Won, double Seconds, string Lineup)
{
    public override string ToString() => $"{Title,-26} {(Won ? "won " : "lost")} {Seconds,4:0} s  {Lineup}";
}
