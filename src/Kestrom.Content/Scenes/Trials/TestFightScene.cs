/*
 * Registers a template for each row and builds a scene with one live fighter per row. Fighter
 * makes the body, hands and jointed rig for both uses, so the copies match the fighters already
 * standing. Build spaces the fighters out, aims the camera at the last one and passes them to
 * Panel. There the TestFight component receives the fighters, each with its row's template,
 * together with the input, notice and buttons.
 */
namespace Kestrom.Content.Scenes;

/// <summary>Rows of battle bodies with no units to lead them, and a panel that multiplies them and sets them going.</summary>
public static class TestFightScene
{
    public const string Name = "TestFight";

    private const float RowGap = 3.4f, FirstZ = -12;

    /// <summary>
    /// Order matters: the position in this list sets a row's place in the yard, and the camera
    /// orbits the last entry.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("Grub", () => new RagdollBase(), WeaponHand.Hammer, WeaponHand.Normal),
        new("Farmer", () => new PlayerFarmer(), WeaponHand.Hammer, WeaponHand.Normal),
        new("Wick", () => new RagdollBase(), WeaponHand.Normal, WeaponHand.Normal),
        new("Cobb", () => new RagdollBase(), WeaponHand.Hammer, WeaponHand.Normal),
        new("Hask", () => new PlayerCommander(), WeaponHand.Hammer, WeaponHand.Sheild),
        new("Pip", () => new RagdollBase(), WeaponHand.Hammer, WeaponHand.Sheild),
    ];

    internal static void Register(Catalog catalog)
    {
        // The builder runs when the catalog calls it, and each lambda captures its own row.
        foreach (Row row in Rows) catalog.AddTemplate(row.Template.Id!, () => Fighter(row));
        catalog.AddScene(Name, Build);
    }

    private static IEnumerable<SceneObject> Build()
    {
        TestFighter[] fighters = [.. Rows.Select(row => new TestFighter(Fighter(row), row.Template))];
        // Adding 3 and wrapping at six rows, then subtracting 2.5, centres them. Index 5 gives (2
        // - 2.5) × 3.4 = -1.7, index 0 gives 1.7, and indexes 3 and 2 take the ends at -8.5 and
        // 8.5. Both constants suit six rows, so change them with the list.
        foreach ((int index, TestFighter fighter) in fighters.Index())
        {
            // The last row, which the camera is sent to, runs down the middle.
            fighter.Object.LocalPosition = new(((index + 3) % Rows.Length - 2.5f) * RowGap, 0, FirstZ);
        }

        ThirdPersonCamera orbit = TrialGround.OrbitCamera(fighters[^1].Object, distance: 31);
        // The gestures share the orbit camera's object and must exist before the panel, whose view
        // buttons call their methods.
        CameraControllerNew gestures = orbit.Owner.Attach(new CameraControllerNew { tpCamera = orbit });
        Canvas panel = Panel(fighters, gestures);
        return [SceneServices.Build(), TrialGround.Build(), orbit.Owner, .. fighters.Select(fighter => fighter.Object), panel];
    }

    /// <summary>
    /// CreateBody yields a fresh body on every call, so fighters share no state. With no unit to
    /// lead it, the body gets its own fighter object as targetAI.
    /// </summary>
    private static SceneObject Fighter(Row row)
    {
        SceneObject fighter = new(row.Hero);
        RagdollBase body = row.CreateBody();
        body.targetAI = fighter;
        StartHandBase hands = new() { handRight = row.Right, handLeft = row.Left };
        FighterRig rig = FighterRig.Jointed(FighterLooks.Named(row.Hero), body, Layers.BodyPart, hands: hands);
        rig[BodyPart.Head].With(new RagdollImpactContact(), new RagdollAutoJumpWhenFall());
        foreach (BodySide side in (BodySide[])[BodySide.Right, BodySide.Left])
        {
            rig[side.Foot].Attach(new RagdollFeetContact());
            rig[side.Hand].Attach(new RagdollHandContact { Left = !side.IsRight });
        }

        return fighter.Holding(rig.Object);
    }

    /// <summary>
    /// The children are built before the TestFight initialiser runs, so the out variables for the
    /// input, notice and buttons are already set when it reads them.
    /// </summary>
    private static Canvas Panel(TestFighter[] fighters, CameraControllerNew gestures) => new Canvas("Test panel")
    {
        Children =
        [
            Panels.Raised().Sized(340, 660).At(Anchor.TopLeft, 30, -30).Holding(
                new Column { Gap = 14 }.Stretched().Holding(
                    Labels.Heading("COPIES PER ROW").Sized(280, 44),
                    Fields.Text("0 to 50", 280).As(out TextInput input),
                    new TextButton("CREATE", Skin.Green).As(out TextButton create),
                    new TextButton("MOVE", Skin.Blue).As(out TextButton move),
                    new TextButton("PUNCH", Skin.Red).As(out TextButton punch),
                    new TextButton("RESET", Skin.Steel).As(out TextButton reset))),
            Labels.Title().Tinted(Skin.Gold.Light).Sized(900, 60).At(Anchor.Top, 0, -50).As(out Label notice),
            new TextButton("TOP VIEW", Skin.Blue).At(Anchor.TopRight, -30, -30).OnClick(gestures.SetCameraLookDown),
            new TextButton("SIDE VIEW", Skin.Blue).At(Anchor.TopRight, -30, -140).OnClick(gestures.SetCameraLookHorizontal),
            TrialGround.Hint("Drag to turn the camera, and use the wheel to zoom", 820),
        ],
    }.With(new TestFight
    {
        characters = fighters, input = input, notice = notice, btnCreate = create, btnMove = move, btnPunch = punch, btnReset = reset,
    });

    private sealed record Row(string Hero, Func<RagdollBase> CreateBody, WeaponHand Right, WeaponHand Left)
    {
        /// <summary>
        /// Each read makes a new Template, but the path depends on the hero alone, so the
        /// registered id and the one given to a TestFighter agree. Hero names must therefore be
        /// unique among the rows.
        /// </summary>
        public Template Template => new($"Trials/{Hero}");
    }
}
