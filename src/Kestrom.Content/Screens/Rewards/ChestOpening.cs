/*
 * Plays the chest opening from a single clock, `now`. `OnStarted` reads the chest type from the
 * panel and collects the cards in play; `OnFrame` then advances the clock, fires the cues whose
 * moments it has passed and recomputes the poses. `before` keeps the clock of the previous frame,
 * and `Reaches` compares the two to fire a cue once. When `now` reaches `Ends`, the OK button
 * replaces the skip button and the component disables itself after a last pose.
 */
namespace Kestrom.Content.Screens;

/// <summary>
/// The chest falls, rattles ever harder, crouches and bursts; then its cards fly out one by one. Every pose follows from one clock,
/// so a click can skip ahead by moving it.
/// </summary>
public sealed class ChestOpening : Component
{
    // Moments and lengths, in the player's seconds.
    private const float Lands = 0.3f;
    private const float Rattles = 0.55f;
    private const float Crouches = 1.15f;
    private const float Bursts = 1.35f;
    private const float Deals = 1.55f;
    private const float CardGap = 0.2f;
    private const float CardFlight = 0.42f;

    /// <summary>The latch and the creak that come before the boom in the opening sound.</summary>
    private const float SoundLead = 0.27f;

    private const float StandHigh = -230;
    private const float StandLow = -345;
    private const float StandShrink = 0.7f;
    private const float FallHeight = 1000;

    private static readonly Rgba[] Glows =
        [Rgba.Hex(0xFFB46B), Skin.Steel.Light, Skin.Gold.Light, Skin.Blue.Light, Skin.Purple.Light];

    public required UIChestRewardPanel panel;
    public required Ribbon title;
    public required Widget stand;
    public required Widget chest;
    public required Image glow;
    public required Widget shadow;
    public required SceneObject dust;
    public required Widget flash;
    public required SceneObject whileClosed;
    public required SceneObject[] onceOpen;
    public required Widget cardRow;
    public required Button skip;

    private Widget[] cards = [];
    private float now;
    private float before;

    /// <summary>
    /// The moment at which the last card lands. Eight cards give 1.55 + 7 * 0.2 + 0.42 = 3.37; with
    /// no cards it is 1.77, still after the burst.
    /// </summary>
    private float Ends => Deals + (cards.Length - 1) * CardGap + CardFlight;

    /// <summary>
    /// The panel's `currentData` must be set by now, and its type must be a valid index into
    /// `Glows`.
    /// </summary>
    protected override void OnStarted()
    {
        ETypeChest type = panel.currentData.type;
        title.Label.Text = $"{type} CHEST";
        glow.Color = Glows[(int)type];
        // Cards that are inactive at this point get no turn and leave no gap in the dealing.
        cards = [.. cardRow.Children.OfType<Widget>().Where(card => card.Active)];
        // The first click jumps to 1.08, where the opening sound starts, and not to the burst, so
        // that sound and burst stay together. A later click goes to the end. Both jumps only move
        // the clock forward, and the next frame fires the cues that were passed over.
        skip.Clicked += () => now = now < Bursts - SoundLead ? Bursts - SoundLead : Ends;
    }

    protected override void OnFrame()
    {
        now += Time.UnscaledDelta;
        PlayCues();
        PoseChest();
        PoseStage();
        for (int i = 0; i < cards.Length; i++) PoseCard(cards[i], Deals + i * CardGap);
        // Must come after the cards are posed, since `PoseCard` also asks `Reaches`.
        before = now;
        Enabled = now < Ends;
    }

    private void PlayCues()
    {
        if (Reaches(Lands))
        {
            dust.SetActive(true);
            Mixer.Play("chest-land");
        }

        if (Reaches(Bursts - SoundLead)) panel.OnOpenChestAnimation();
        if (Reaches(Bursts))
        {
            whileClosed.SetActive(false);
            foreach (SceneObject part in onceOpen) part.SetActive(true);
        }

        if (Reaches(Ends))
        {
            skip.SetActive(false);
            panel.btnOk.SetActive(true);
        }
    }

    /// <summary>
    /// Height, tilt and squash are worked out afresh from the clock. The landing wobble has shrunk
    /// to about a thousandth by 1.15, so the crouch can start from 0 without a visible jump. At the
    /// end of the crouch a squash of 0.28 makes the chest 1.28 wide and 0.72 high.
    /// </summary>
    private void PoseChest()
    {
        float fall = Ease.InQuad.At(Share(0, Lands));
        float rattle = now < Crouches ? Share(Rattles, Crouches) : 0;
        float hop = Arch(Share(Bursts, Bursts + 0.3f));
        float height = FallHeight * (1 - fall) + 26 * rattle * MathF.Abs(MathF.Sin(now * 21)) + 70 * hop;

        // Above 0 it is flat and wide, below 0 tall and thin.
        float squash = now switch
        {
            < Lands => -0.15f * fall,
            < Crouches => 0.3f * Wobble(now - Lands),
            < Bursts => 0.28f * Ease.OutQuad.At(Share(Crouches, Bursts)),
            _ => -0.3f * Wobble(now - Bursts),
        };
        chest.LocalPosition = new Vector3(0, height, 0);
        chest.LocalRotation = Rotations.Euler(new Vector3(0, 0, 9 * rattle * MathF.Sin(now * 42)));
        chest.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        shadow.LocalScale = new Vector3(fall * (1 - 0.2f * hop));
    }

    private void PoseStage()
    {
        float settled = Ease.InOutQuad.At(Share(Bursts + 0.05f, Bursts + 0.5f));
        stand.LocalPosition = new Vector3(0, float.Lerp(StandHigh, StandLow, settled), 0);
        stand.LocalScale = new Vector3(float.Lerp(1, StandShrink, settled));
        glow.Opacity = Share(Lands, Bursts) * (1 - 0.4f * settled);
        // Before the burst `Share` is 0 and the formula alone would give 0.7, hence the separate
        // case.
        flash.Opacity = now < Bursts ? 0 : 0.7f * (1 - Share(Bursts, Bursts + 0.25f));
        title.LocalScale = new Vector3(1.15f * Ease.OutBack.At(Share(Lands, Lands + 0.3f)));
    }

    // A card's local position is its offset from its place in the row.
    private void PoseCard(Widget card, float leaves)
    {
        float t = Share(leaves, leaves + CardFlight);
        // Taking the offset away gives the card's place in the row, wherever the last frame left
        // it.
        Vector3 place = card.Position - card.LocalPosition;
        Vector3 mouth = stand.Position + Vector3.UnitY * 200;
        float size = Ease.OutBack.At(t);
        // Runs from 1 through 0 and back to 1, so the card seems to turn over once, edge-on
        // halfway.
        float turn = MathF.Abs(MathF.Cos(MathF.PI * Ease.OutQuad.At(t)));
        card.LocalPosition = (mouth - place) * (1 - Ease.OutCubic.At(t)) + Vector3.UnitY * 90 * Arch(t);
        card.LocalScale = new Vector3(size * turn, size, 1);

        if (!Reaches(leaves + CardFlight * 0.7f)) return;
        // The last child must be the glints that `ChestPanel.Build` adds to each card.
        card.Children[^1].SetActive(true);
        Mixer.Play("card-reveal");
    }

    /// <summary>
    /// True in the one frame whose step covers the moment. The lower bound is exclusive, so a
    /// moment equal to the last frame's clock does not fire twice.
    /// </summary>
    private bool Reaches(float moment) => before < moment && moment <= now;

    private float Share(float from, float to) => Math.Clamp((now - from) / (to - from), 0, 1);

    /// <summary>
    /// Rises from 0 to 1 at the middle and falls back to 0: at 0.5 it is 4 * 0.5 * 0.5 = 1.
    /// </summary>
    private static float Arch(float t) => 4 * t * (1 - t);

    /// <summary>A spring let go from 1, dying away.</summary>
    private static float Wobble(float seconds) => MathF.Exp(-8 * seconds) * MathF.Cos(24 * seconds);
}
