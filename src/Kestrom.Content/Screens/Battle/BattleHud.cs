namespace Kestrom.Content.Screens;

/// <summary>What lies over every battle. The scene of each kind adds its own controls to it.</summary>
public sealed class BattleHud : Widget
{
    private const float TitleWidth = 444, BarWidth = 375, BarOffset = 412, BarTop = -36;

    public BattleHud(GamePlayMode mode)
        : base("HUD")
    {
        Mode = mode;
        Ribbon title = new Ribbon("", TitleWidth).At(Anchor.Top, 0, -18);
        title.Attach(new HeaderBaseComponent { nameMap = title.Label });
        Attack = Buttons.Blank(Skin.Red).Named("Attack").Sized(264, 165).At(Anchor.BottomRight, -Sizes.Margin, 27).Holding(
            Icons.Of("swords", 132).CentredOn(Anchor.Top, 0, -33),
            Labels.Of("ATTACK!", 45).AlongBottom(56, inset: 18, sides: 16));
        Attack.Attach(new HintTarget(ETutoriaStep.ButtonAttack));

        Modal pause = PausePopup.Build();
        Controls = new Widget("Controls") { Children = [title, Attack, GemSkills.Bar()] }.Stretched();
        if (HasCastles) Controls.Add(TrialOffer.Build());

        Popups = new Widget("Popups").Stretched();
        this.Stretched().Holding(Controls, CornerButtons.Build(pause), Popups, pause);

        // The managers of the team fights bind the button themselves.
        if (HasCastles) Attack.OnClick(() => Manager.Instance.PlayerAttack());
    }

    public GamePlayMode Mode { get; }

    public bool HasCastles => Mode is not (GamePlayMode.Mode5Vs5 or GamePlayMode.Mode5VsBoss);

    public Widget Controls { get; }

    /// <summary>Drawn over the controls.</summary>
    public Widget Popups { get; }

    public Button Attack { get; }

    /// <summary>Adds the bar of one side's castle, which drains towards its icon.</summary>
    public Bar AddStrengthBar(bool isEnemy)
    {
        Skin skin = isEnemy ? Skin.Red : Skin.Blue;
        Bar bar = new Bar(skin, BarWidth, 48, skin.Dress("castle")).At(Anchor.Top, isEnemy ? BarOffset : -BarOffset, BarTop);
        bar.FillImage.FillFrom = isEnemy ? FillOrigin.Right : FillOrigin.Left;
        bar.Label.Stretched(40, 0, 40, 2);
        bar.Icon.Sized(84).CentredOn(isEnemy ? Anchor.Right : Anchor.Left, isEnemy ? 9 : -9, 5);
        return Controls.Add(bar);
    }

    /// <summary>Adds the count of the opponent's standing heroes.</summary>
    public Label AddEnemyCount() => Controls.Add(new Pill("skull", 150).At(Anchor.Top, 330, -30)).Label;
}
