/*
 * Lays out models in captioned grids under a tilted orthographic camera. The helpers turn looks
 * and prop names into scene objects without positions; the sheet routine then places them, adds
 * captions and fits the camera to the grid. Portraits take another path, as flat pictures on a
 * canvas.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>Contact sheets of the fighters, their portraits and the buildings.</summary>
public sealed class ModelsAlbum : IAlbum
{
    private const float Tilt = 24;

    private static readonly string[] Buildings =
    [
        "keep-1", "keep-2", "keep-3", "keep-4", "keep-5", "keep-ruin",
        "arrow-tower", "cannon-tower", "royal-tower", "tower-ruin", "mine", "rich-mine",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("models-heroes", studio => Sheet(studio, FighterLooks.Heroes.Select(look => Fighter(look)), 11, new(4.6f, 5.2f))),
        new("models-bosses", studio => Sheet(studio, FighterLooks.Bosses.Select(look => Fighter(look, 0, Skin.Red)), 6, new(5, 7))),
        new("models-stars", studio => Sheet(studio, Stars(), columns: 7, cell: new(4.6f, 6.4f))),
        new("models-castles", studio => Sheet(studio, Buildings.Select(Building), columns: 6, cell: new(13, 18))),
        new("models-shots", studio => Sheet(studio, Projectiles(), columns: 4, cell: new(3.4f, 2.6f))),
        new("models-portraits", Portraits),
    ];

    /// <summary>
    /// The order fills two rows of seven: five star levels and two farmers in blue, then five star
    /// levels, a farmer and the skeleton in red. Adding or removing a subject shifts the ones after
    /// it and mixes the rows.
    /// </summary>
    private static IEnumerable<SceneObject> Stars() =>
    [
        .. Enumerable.Range(0, 5).Select(star => Fighter(FighterLooks.Heroes[0], star, Skin.Blue)),
        .. FighterLooks.Farmers.Take(2).Select(look => Fighter(look, 0, Skin.Blue)),
        .. Enumerable.Range(0, 5).Select(star => Fighter(FighterLooks.Heroes[1], star, Skin.Red)),
        Fighter(FighterLooks.Farmers[^1], 0, Skin.Red),
        Fighter(FighterLooks.Skeleton, 0, Skin.Red),
    ];

    /// <summary>
    /// OfType drops the looks without a projectile, whose name is null, and Distinct keeps one
    /// model for a projectile that several heroes share.
    /// </summary>
    private static IEnumerable<SceneObject> Projectiles() =>
        from name in FighterLooks.Heroes.Select(look => look.Projectile).OfType<string>().Distinct()
        select new SceneObject(name) { Components = [new Model { Prop = Props.Named(name), Offset = Prop.Place(0, .5f, 0, 90) }] };

    /// <summary>
    /// Without a side the figurine gets the default colour value instead of a team colour.
    /// </summary>
    private static SceneObject Fighter(FighterLook look, int star = 0, Skin? side = null) => new(look.Name)
    {
        LocalRotation = Rotations.Euler(0, 162, 0),
        LocalScale = new(look.Build),
        Components = [Figurine.Build(look, star, side?.Face ?? default)],
    };

    private static SceneObject Building(string prop) => new(prop)
    {
        LocalRotation = Rotations.Euler(0, 24, 0),
        Components = [new Model { Prop = Props.Named(prop), Livery = new() { Team = Skin.Blue.Face } }],
    };

    /// <summary>Stands the subjects on a lawn, in rows that are one cell apart on screen.</summary>
    private static void Sheet(Studio studio, IEnumerable<SceneObject> subjects, int columns, Vector2 cell) => studio.Game.Stage(() =>
    {
        // The subjects come from a lazy query that creates new objects whenever it is enumerated.
        // The array fixes one set, so the objects positioned below are the same ones returned to
        // the stage.
        SceneObject[] all = [.. subjects];
        // Rounds up so that a partly filled last row still counts: 14 subjects in 7 columns give
        // 20 / 7 = 2 rows, and 15 would give 3.
        int rows = (all.Length + columns - 1) / columns;
        // A camera tilted by 24 degrees shows ground depth shortened by the sine of that angle,
        // about 0.407. Dividing by it restores the spacing on screen: cells 18 high need rows
        // about 44 apart.
        float rowDepth = cell.Y / MathF.Sin(float.DegreesToRadians(Tilt));
        List<SceneObject> captions = [];
        foreach (var (index, subject) in all.Index())
        {
            // Both axes are centred on the origin, with the first row farthest back. Six columns
            // of width 13 run from x = -32.5 to 32.5.
            subject.LocalPosition = new((index % columns - (columns - 1) / 2f) * cell.X, 0, ((rows - 1) / 2f - index / columns) * rowDepth);
            captions.Add(new("Caption")
            {
                LocalPosition = subject.LocalPosition - Vector3.UnitZ * cell.X * (cell.X > 10 ? .6f : .3f),
                Components = [new WorldLabel { Text = subject.Name, Size = cell.X * .11f }],
            });
        }

        // Takes whichever needs more room, the rows or the columns converted to a height at 16:9.
        // Castles need max(2 * 18, 6 * 13 * 9 / 16) = 43.875, so there the width decides.
        float height = MathF.Max(rows * cell.Y, columns * cell.X * 9 / 16);
        Quaternion rotation = Rotations.Euler(Tilt, 0, 0);
        SceneObject camera = new("Camera")
        {
            LocalPosition = Vector3.UnitY * cell.Y * .3f - Vector3.Transform(Vector3.UnitZ, rotation) * 90,
            LocalRotation = rotation,
            Components = [new Camera { Orthographic = true, OrthographicSize = height * .52f }],
        };
        return [camera, new("Lawn") { Components = [new Atmosphere { FarZ = 90, RoadHalfWidth = 0, FogAmount = 0 }] }, .. all, .. captions];
    });

    private static void Portraits(Studio studio)
    {
        const int Columns = 11;
        const float Cell = 172;
        Canvas canvas = new();
        canvas.Add(new Box { Color = Skin.Navy.Face }.Stretched());
        foreach (var (index, look) in FighterLooks.Heroes.Concat(FighterLooks.Bosses).Index())
        {
            Image portrait = new() { Picture = Artwork.PortraitPrefix + look.Name };
            // Y is negative because rows go down from the top left anchor. Index 12 lands in
            // column 1 of row 1, at x = 16 + 172 = 188 and y = -24 - 172 = -196. The picture is 6
            // smaller than its cell, which leaves the gap.
            canvas.Add(portrait.Sized(Cell - 6, Cell - 6).At(Anchor.TopLeft, 16 + index % Columns * Cell, -24 - index / Columns * Cell));
        }
        studio.Game.Stage(() => [canvas]);
    }
}
