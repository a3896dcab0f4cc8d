using System.Collections.Concurrent;

namespace Kestrom.Content.Units;

/// <summary>How a fighter looks and fights: the props on its body, its colours, its animation set and its skill.</summary>
public sealed record FighterLook
{
    // Each merge adds to what the stars before it brought.
    private static readonly (int Star, LookPoint Point, string Prop)[] StarGear =
    [
        (1, LookPoint.Chest, "star-pauldrons"),
        (1, LookPoint.Forearm, "star-bracer"),
        (2, LookPoint.Chest, "star-mantle"),
        (3, LookPoint.Chest, "star-banner"),
        (4, LookPoint.Head, "star-halo"),
    ];

    // Merging anew for every unit was a third of what it cost to spawn one.
    private static readonly ConcurrentDictionary<(string[] Names, LookPoint Point, int Star), Prop> Merged = [];

    public required string Name { get; init; }
    public required AnimationSet Animation { get; init; }
    public required HeroSkill Skill { get; init; }
    public required ShotKind Shot { get; init; }

    /// <summary>The prop of what it shoots; null for a melee fighter.</summary>
    public required string? Projectile { get; init; }

    /// <summary>Its size beside an ordinary fighter's.</summary>
    public required float Build { get; init; }

    /// <summary>Its own colours. The team's is unset, so the main colour shows until a side paints it.</summary>
    public required Livery Livery { get; init; }

    public required IReadOnlyDictionary<LookPoint, string[]> PropNames { get; init; }

    public bool IsRanged => Shot != ShotKind.None;

    public string ControllerName => Animation == AnimationSet.TwoHandGun ? "Character2HandGun" : $"Character{Animation}";

    /// <summary>The names of the props that hang on a point, with the gear that a fighter of this star has earned.</summary>
    public IEnumerable<string> PropsOn(LookPoint point, int star = 0) =>
        PropNames[point].Concat(StarGear.Where(gear => gear.Point == point && gear.Star <= star).Select(gear => gear.Prop));

    /// <summary>Everything that hangs on a point, as one prop.</summary>
    public Prop PropOn(LookPoint point, int star = 0) => Merged.GetOrAdd(
        (PropNames[point], point, star),
        static (key, look) => new(look.PropsOn(key.Point, key.Star).SelectMany(name => Props.Named(name).Pieces)),
        this);
}
