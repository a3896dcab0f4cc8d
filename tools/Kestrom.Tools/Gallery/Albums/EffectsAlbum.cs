/*
 * Sets out effect templates on a stage, each with a fighter and a caption, and pictures them.
 * Names splits the catalogue into narrow and wide effects, which Shots deals out to sheets of
 * fitting spacing. Sheet lays its names out in a grid and takes two frames, while OnScreen shows
 * one effect through a model view beside the interface's own effects. Both call Stage first,
 * because Show adds its objects to the current scene.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>Every effect template, around a fighter, as it bursts and as it lingers.</summary>
public sealed class EffectsAlbum : IAlbum
{
    private const int Columns = 6;
    private const int Rows = 3;

    /// <summary>
    /// Beginnings of names, not whole names: "Castle" also catches "CastleHit". A new template that
    /// matches none of them lands on the narrower unit sheets.
    /// </summary>
    private static readonly string[] Wide = ["Castle", "Gold", "Fog", "Range", "Explosion", "EnemyAttack", "Spotlight", "SpawnSpecial"];

    /// <summary>
    /// The first unit sheet takes 6 × 3 = 18 names and the second all that follow, so both rely on
    /// the catalogue giving its keys in the same order.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("effects-units-1", studio => Sheet(studio, Names(wide: false).Take(Columns * Rows), spacing: 6.5f, Columns)),
        new("effects-units-2", studio => Sheet(studio, Names(wide: false).Skip(Columns * Rows), spacing: 6.5f, Columns)),
        new("effects-field", studio => Sheet(studio, Names(wide: true).Where(name => name != "Fog"), spacing: 15, Columns)),
        new("effects-fog", studio => Sheet(studio, ["Fog"], spacing: 40, columns: 1)),
        new("effects-screens", OnScreen),
    ];

    private static IEnumerable<string> Names(bool wide) =>
        from id in GameContent.CreateCatalog().Templates.Keys
        where id.StartsWith(EffectTemplates.Folder, StringComparison.Ordinal)
        let name = id[EffectTemplates.Folder.Length..]
        where Wide.Any(start => name.StartsWith(start, StringComparison.Ordinal)) == wide
        select name;

    /// <summary>
    /// Camera distance grows with the spacing and columns: 6 columns at 6.5 give a factor of 19.5,
    /// which puts it at (0, 68.3, -101.4). The offset's slope of 3.4 to 5.2 is about 33 degrees,
    /// matching the tilt, so a change to one needs the other. A single column counts as two.
    /// </summary>
    private static void Sheet(Studio studio, IEnumerable<string> names, float spacing, int columns)
    {
        studio.Columns = 1;
        studio.Game.Stage(() =>
        [
            new("Camera")
            {
                LocalPosition = new Vector3(0, 2, 0) + new Vector3(0, 3.4f, -5.2f) * spacing * MathF.Max(columns, 2) / 2,
                LocalRotation = Rotations.Euler(33, 0, 0),
                Components = [new Camera { FieldOfView = 11.5f, Near = 20, Far = 600 }],
            },
            new("Ground") { Components = [new Atmosphere { FarZ = 90, RoadHalfWidth = spacing * .7f, FogAmount = 0 }] },
        ]);
        foreach (var (index, name) in names.Index())
        {
            // Columns are centred on zero and the second row lies at depth zero. With 6 columns at
            // 6.5, index 0 stands at x -16.25, z 11.05, and index 7 at x -9.75, z 0.
            Vector3 at = new Vector3(index % columns - (columns - 1) / 2f, 0, columns == 1 ? 0 : (1 - index / columns) * 1.7f) * spacing;
            Show(name, at, index, spacing);
        }

        // The frames fall 0.15 and 0.5 seconds after the effects are created, to catch both the
        // burst and what lingers.
        studio.Game.Advance(.15f);
        studio.TakeFrame();
        studio.Game.Advance(.35f);
        studio.TakeFrame();
    }

    private static void OnScreen(Studio studio)
    {
        // One camera instance serves both the scene object, which places it, and the model view,
        // which draws through it.
        Camera camera = new() { IsMain = false, FieldOfView = 30 };
        studio.Game.Stage(() =>
        [
            new SceneObject("Camera") { LocalPosition = new(0, 3.4f, -10), LocalRotation = Rotations.Euler(10, 0, 0) }.With(camera),
            new Canvas().Holding(
                Panels.Backdrop(),
                UiEffects.Shine(800).At(-450, 0),
                new ModelView { Camera = camera, Size = new(800) }.At(-450, 0),
                UiEffects.Burst(500).At(450, 230),
                UiEffects.Fizzle(500).At(450, -260),
                UiEffects.Confetti(1920)),
        ]);
        // Zero spacing shrinks the caption to nothing.
        Show("Legend", Vector3.Zero, index: 15, spacing: 0);
        studio.Game.Advance(.4f);
    }

    private static void Show(string name, Vector3 at, int index, float spacing)
    {
        Scene.Add(new SceneObject("Fighter")
        {
            LocalPosition = at,
            LocalRotation = Rotations.Euler(0, 150, 0),
            Components = [Figurine.Build(FighterLooks.Heroes[index * 3 % FighterLooks.Heroes.Count])],
        });
        Scene.Add(new SceneObject("Caption")
        {
            LocalPosition = at - Vector3.UnitZ * spacing * .42f,
            Components = [new WorldLabel { Text = name, Size = spacing * .07f }],
        });

        // The heights at which the game hangs them.
        float height = name switch
        {
            "Hit" or "Coin" or "CastleHit" or "CastleHitMini" => 1.5f,
            "Emoji" or "EmojiSmall" or "SpellDamage" or "SpellHeal" => 2.4f,
            _ => name.StartsWith("Star", StringComparison.Ordinal) ? 3.2f : .1f,
        };
        SceneObject effect = new Template(EffectTemplates.Folder + name).Create(at + Vector3.UnitY * height, Quaternion.Identity);
        // Only effects that carry a label get a sample number; the others are left as they are.
        effect.FindInChildren<WorldLabel>()?.Text = "-128";
    }
}
