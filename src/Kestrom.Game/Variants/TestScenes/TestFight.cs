/*
 * Connects the test panel's buttons to a list of fighters. Create fills the list from the number
 * typed in, and Move and Play then give their order to each fighter in it, so they do nothing
 * before the first Create. Reset loads the scene again.
 */
using System.Globalization;

namespace Kestrom.Game.Variants;

/// <summary>A fighter that stands in the test scene, and the template from which more like it are made.</summary>
public sealed record TestFighter(SceneObject Object, Template Template);

/// <summary>The test panel: makes rows of ragdolls, and sets them walking or punching.</summary>
public sealed class TestFight : Component
{
    public const int MaxCopies = 50;

    private const float Spacing = 2.5f;
    private const int WatchedRow = 5;

    public required TestFighter[] characters;
    public required Button btnReset, btnPunch, btnMove, btnCreate;
    public required TextInput input;

    /// <summary>Where a refusal is explained.</summary>
    public required Label notice;

    public List<SceneObject> list = [];

    public void Create()
    {
        // Text that is no whole number, or is out of range, leaves the list as it was.
        if (!int.TryParse(input.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int count) || count is < 0 or > MaxCopies)
        {
            notice.Text = $"Enter a whole number from 0 to {MaxCopies}";
            return;
        }

        notice.Text = "";
        list.Clear();
        foreach ((SceneObject original, Template template) in characters)
        {
            // Counting from 1 keeps the copies off the original's own place.
            for (int j = 1; j <= count; j++)
                list.Add(template.Create(original.Position + Vector3.UnitZ * (j * Spacing), Quaternion.Identity));
            // The original follows its copies, so each row fills count + 1 places in the list,
            // which the camera's index below relies on.
            list.Add(original);
        }

        if (list.Count == 0 || !Camera.Main.Exists() || Camera.Main.Owner.Find<ThirdPersonCamera>() is not { } orbit) return;
        // Picks the middle of the sixth row: with 10 copies, 5 * 11 + 11 / 2 = 60, which is that
        // row's sixth copy. With fewer rows, the limit below settles on the last fighter.
        int watched = WatchedRow * (count + 1) + (count + 1) / 2;
        orbit.Target = BodyOf(list[Math.Min(watched, list.Count - 1)]).Root.Owner;
    }

    public void Move() => list.ForEach(fighter => BodyOf(fighter).StartMove());

    public void Play() => list.ForEach(fighter => BodyOf(fighter).PlayerPunch());

    protected override void OnStarted()
    {
        input.Text = "10";
        btnPunch.Clicked += Play;
        btnMove.Clicked += Move;
        btnCreate.Clicked += Create;
        btnReset.Clicked += () => Scene.LoadAsync(Scene.Name);
    }

    private static RagdollBase BodyOf(SceneObject fighter) => fighter.FindInChildren<RagdollBase>()!;
}
