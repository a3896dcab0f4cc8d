/*
 * Runs an endless routine that waits, hangs a pooled bubble on the unit, and returns it after the
 * delay. The lease carries the bubble from CreateEmoji to RemoveEmoji, so the two are called in
 * turn.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Shows a random emoji over a unit now and then.</summary>
public sealed class EmojiComponent : Component
{
    private const int MaxFirstWait = 10;
    private static readonly Vector3 BubblePosition = new(0, 2.3f, 0);

    public float checkAfterTimeMin = 10;
    public float checkAfterTimeAddMore = 10;
    public float distanceTimeAddMore = 2;

    /// <summary>How long a bubble stays.</summary>
    public Wait delay = Wait.Seconds(3);

    private float timeRandom;
    private Lease emoji;

    public void CreateEmoji()
    {
        SettingResourcesData tuning = SettingResourcesData.Instance;
        SceneObject bubble = Pool.Take(Owner.Find<CharacterBase>() is null ? tuning.prefabEmojiSmall : tuning.prefabEmoji, Owner);
        bubble.LocalPosition = BubblePosition;
        emoji = new Lease(bubble);
        if (bubble.FindInChildren<ParticleEffect>() is not { } sheet) return;

        int tiles = sheet.TilesAcross * sheet.TilesDown;
        sheet.Stop();
        // The start is a fraction of the whole sheet: of 16 tiles, a draw of 4 gives 0.25. The
        // cast comes first because dividing whole numbers would give 0.
        sheet.StartFrame = (float)Rng.Range(0, tiles) / tiles;
        sheet.Play();
    }

    public void RemoveEmoji() => emoji.Return();

    protected override void OnStarted()
    {
        timeRandom = Rng.Range(0, MaxFirstWait);
        StartRoutine(ShowNowAndThen());
    }

    private IEnumerator<Wait> ShowNowAndThen()
    {
        while (true)
        {
            // With the default values, a draw of 4 waits 10 + 4 * 2 = 18 seconds. The first round
            // adds timeRandom, which staggers units that start together.
            yield return Wait.Seconds(timeRandom + checkAfterTimeMin + Rng.Range(0, checkAfterTimeAddMore) * distanceTimeAddMore);
            timeRandom = 0;
            CreateEmoji();
            yield return delay;
            RemoveEmoji();
        }
    }
}
