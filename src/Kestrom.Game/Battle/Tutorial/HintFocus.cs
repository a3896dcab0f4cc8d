namespace Kestrom.Game.Battle;

/// <summary>Keeps a hint's frame on the real control and its speech next to it, clear of what must stay in sight, at any size.</summary>
public sealed class HintFocus : Component
{
    private const float FramePadding = 16;
    private const float ScreenMargin = 30;
    private const float SpeechGap = 44;
    private const float HandRoom = 170;
    private const float KeptMargin = 10;
    private const float LowHandDrop = 96;

    public required Widget frame;
    public required Widget speech;

    /// <summary>The hand in the frame, which taps from above the control's centre.</summary>
    public Widget? hand;

    /// <summary>Keeps the speech low, to the left of the hand, where it hides little of a battle.</summary>
    public bool speaksBesideHand;

    private readonly List<KeptInSight> inSight = [];

    private Widget? cover;

    public Widget? Target { get; private set; }

    /// <param name="control">What to frame; a list scrolls to show it.</param>
    /// <param name="cover">Kept over the control.</param>
    public void Follow(Widget? control, Widget? cover = null)
    {
        (Target, this.cover) = (control, cover);
        frame.SetActive(control is not null);
        inSight.Clear();
        Scene.FindAll(includeInactive: true, inSight);

        // A control that gives its reasons over itself is tapped low, out of their way.
        bool hasReasons = control?.FindInChildren<KeptInSight>(includeInactive: true) is not null;
        hand?.CentredOn(Anchor.Centre, 0, hasReasons ? -LowHandDrop : 0);
        OnLateFrame();
    }

    protected override void OnStarted()
    {
        if (Target.Exists()) Target.Parent?.FindInParents<ScrollView>()?.ScrollTo(Target);
    }

    protected override void OnLateFrame()
    {
        if (!Target.Exists()) return;

        Rect area = Target.CanvasBounds.Grown(FramePadding);
        Place(frame.Sized(area.Width, area.Height), area.Centre);
        if (cover is not null) Place(cover.Sized(area.Width, area.Height), area.Centre);

        Vector2 limit = speech.Size / 2 + new Vector2(ScreenMargin);
        Place(speech, RiseOverKept(Vector2.Clamp(SpeechCentre(area), limit, Display.Size - limit)));
    }

    // Hidden ones count too, so that the speech does not jump when one of them shows.
    private Vector2 RiseOverKept(Vector2 centre)
    {
        foreach (KeptInSight mark in inSight)
        {
            if (mark.Owner is not Widget kept || !kept.Exists()) continue;

            Rect room = kept.CanvasBounds.Grown(KeptMargin);
            if (Rect.Around(centre, speech.Size).Overlaps(room)) centre.Y = room.Max.Y + speech.Size.Y / 2;
        }

        return centre;
    }

    private static void Place(Widget widget, Vector2 centre) => widget.CentredOn(Anchor.BottomLeft, centre.X, centre.Y);

    private Vector2 SpeechCentre(Rect area)
    {
        Vector2 half = speech.Size / 2;
        if (area.Centre.Y > Display.Size.Y / 2) return area.Centre with { Y = area.Min.Y - SpeechGap - half.Y };

        return speaksBesideHand
            ? new Vector2(area.Centre.X - SpeechGap - half.X, area.Max.Y + SpeechGap + half.Y)
            : area.Centre with { Y = area.Max.Y + HandRoom + half.Y };
    }
}
