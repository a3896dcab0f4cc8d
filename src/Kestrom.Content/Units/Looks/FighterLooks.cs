/*
 * Loads the fighter tables once, when the class is first used, and turns each row into a
 * FighterLook. Static members are initialised from top to bottom, and the order matters:
 * ReadFighter looks up Outfits, ReadBoss looks up Heroes, and Farmers and Skeleton are picked out
 * of Commoners. Read does the parsing for all tables and names the file and row when one is
 * malformed.
 */
using System.Globalization;

namespace Kestrom.Content.Units;

/// <summary>The looks of all fighters, read from the tables beside this file.</summary>
public static class FighterLooks
{
    private const string BossSuffix = "_Boss";
    private const string Nothing = "-";

    /// <summary>
    /// Keyed by the first word, with the other cells left unsplit until ReadFighter needs them. A
    /// repeated name makes the dictionary throw outside Read, so that error does not name the file.
    /// </summary>
    private static readonly Dictionary<string, string[]> Outfits =
        new(Read("outfits", row => KeyValuePair.Create(row[0], row[1..])));
    private static readonly FighterLook[] Commoners = Read("commoners", ReadFighter);

    /// <summary>In catalogue order.</summary>
    public static IReadOnlyList<FighterLook> Heroes { get; } = Read("heroes", ReadFighter);

    public static IReadOnlyList<FighterLook> Bosses { get; } = Read("bosses", ReadBoss);
    public static IReadOnlyList<FighterLook> Farmers { get; } = [.. Commoners.Where(look => look.Animation == AnimationSet.Farmer)];
    public static FighterLook Skeleton { get; } = Commoners.Single(look => look.Name == nameof(Skeleton));
    /// <summary>
    /// Gathered anew on each call, heroes first, so Named searches in that order and returns the
    /// first match.
    /// </summary>
    public static IEnumerable<FighterLook> All => [.. Heroes, .. Bosses, .. Commoners];

    public static FighterLook Named(string name) =>
        All.FirstOrDefault(look => look.Name == name) ?? throw new KeyNotFoundException($"No fighter is called '{name}'.");

    /// <summary>
    /// Expects exactly 15 columns. Outfit cells map by position, 0 to Pelvis, 1 to Chest and so on
    /// to 7 for Foot, so reordering LookPoint would move props to other parts of the body.
    /// </summary>
    private static FighterLook ReadFighter(string[] row)
    {
        if (row is not [var name, var animation, var skill, var shot, var missile, var build, var outfit, var head, var back,
            var right, var left, var skin, var hair, var main, var trim])
        {
            throw new FormatException($"It has {row.Length} columns.");
        }

        // An outfit's columns are the first look points, in their order.
        Dictionary<LookPoint, string[]> props = Outfits[outfit].Index()
            .ToDictionary(part => (LookPoint)part.Index, part => Names(part.Item));
        // Back props go after the outfit's own, which leaves the outfit's first chest prop at
        // index 0, where ReadBoss looks for it.
        props[LookPoint.Chest] = [.. props[LookPoint.Chest], .. Names(back)];
        props[LookPoint.Head] = Names(head);
        props[LookPoint.RightGrip] = Names(right);
        props[LookPoint.LeftGrip] = Names(left);
        // A missile cell of "-" gives null, while one with two names makes SingleOrDefault throw,
        // which is reported as a bad row.
        return new()
        {
            Name = name,
            Animation = Enum.Parse<AnimationSet>(animation),
            Skill = Enum.Parse<HeroSkill>(skill),
            Shot = shot == Nothing ? ShotKind.None : Enum.Parse<ShotKind>(shot),
            Projectile = Names(missile).SingleOrDefault(),
            Build = float.Parse(build, CultureInfo.InvariantCulture),
            Livery = new(Rgba.Parse(skin), Rgba.Parse(hair), Rgba.Parse(main), Rgba.Parse(trim), Team: default),
            PropNames = props,
        };
    }

    /// <summary>
    /// Derives a boss from the hero of the same name, keeping its build, hair, main colour and the
    /// rest of its outfit.
    /// </summary>
    private static FighterLook ReadBoss(string[] row)
    {
        if (row is not [var name, var head, var back, var skin, var trim, var weapon])
        {
            throw new FormatException($"It has {row.Length} columns.");
        }

        FighterLook hero = Heroes.Single(look => look.Name == name);
        // Works on a copy, so the hero keeps its own props. Taking only the first chest prop drops
        // the hero's back gear in favour of the boss's.
        Dictionary<LookPoint, string[]> props = new(hero.PropNames)
        {
            [LookPoint.Head] = Names(head),
            [LookPoint.Chest] = [hero.PropNames[LookPoint.Chest][0], .. Names(back)],
            [LookPoint.Forearm] = [.. hero.PropNames[LookPoint.Forearm], "boss-bracer"],
        };
        // A "-" keeps what the hero holds; a named weapon goes in the right hand and empties the
        // left.
        if (weapon != Nothing)
        {
            props[LookPoint.RightGrip] = [weapon];
            props[LookPoint.LeftGrip] = [];
        }
        // Bosses do not shoot, so the two skills that work through shots become Cleave.
        return hero with
        {
            Name = name + BossSuffix,
            Animation = AnimationSet.Boss,
            Skill = hero.Skill is HeroSkill.Splash or HeroSkill.Volley ? HeroSkill.Cleave : hero.Skill,
            Shot = ShotKind.None,
            Projectile = null,
            Livery = hero.Livery with { Skin = Rgba.Parse(skin), Trim = Rgba.Parse(trim) },
            PropNames = props,
        };
    }

    private static string[] Names(string cell) => cell == Nothing ? [] : cell.Split('+');

    /// <summary>
    /// Text after '#' is a comment, so no cell can contain that character, not even a colour. Cells
    /// are split at any white space, which also removes the '\r' of Windows line ends, and blank
    /// lines are skipped.
    /// </summary>
    private static T[] Read<T>(string table, Func<string[], T> readRow)
    {
        string file = $"Units/Looks/{table}.txt";
        IEnumerable<string[]> rows = ContentFiles.Text(file).Split('\n')
            .Select(line => line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words.Length > 0);
        return [.. rows.Select(ReadOrBlame)];

        T ReadOrBlame(string[] row)
        {
            try
            {
                return readRow(row);
            }
            catch (Exception error) when (error is FormatException or ArgumentException or KeyNotFoundException or InvalidOperationException)
            {
                throw new InvalidDataException($"{file}, {row[0]}: {error.Message}", error);
            }
        }
    }
}
