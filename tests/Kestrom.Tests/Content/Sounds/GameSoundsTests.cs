namespace Kestrom.Tests.Content;

public sealed class GameSoundsTests
{
    private static readonly SoundBook Book = GameSounds.Load();

    [Fact]
    public void Every_named_sound_has_a_recipe_and_only_music_loops()
    {
        var named = typeof(MyConfigs).GetFields()
            .Where(field => field.Name.StartsWith("Sound_", StringComparison.Ordinal) && field.GetValue(null) is not "");

        Assert.NotEmpty(named);
        Assert.All(named, field =>
            Assert.Equal(field.Name.Contains("Music"), Assert.Contains((string)field.GetValue(null)!, Book.Clips).Loops));
    }

    [Fact]
    public void Sounds_are_short_and_audible_and_neither_clip_nor_click() => Assert.All(Clips(loops: false), name =>
    {
        SoundClip clip = Book.Render(name);

        Assert.InRange(clip.Seconds, 0.05f, 4.2f);
        Assert.InRange(Peak(clip.Samples), 0.08f, 0.71f);
        Assert.InRange(Peak([.. clip.Samples[..2], .. clip.Samples[^2..]]), 0, 0.002f);
    });

    [Fact]
    public void Music_is_long_and_level_and_loops_without_a_seam() => Assert.All(Clips(loops: true), name =>
    {
        SoundClip clip = Book.Render(name);
        short[] left = [.. clip.Samples.Where((_, i) => i % SoundClip.Channels == 0)];

        Assert.InRange(clip.Seconds, 30, 90);
        Assert.InRange(20 * Math.Log10(Math.Sqrt(left.Average(sample => (double)sample * sample)) / short.MaxValue), -27, -23);

        // The wave runs on across the seam as it was going: a cut would show as a sudden kink.
        Assert.InRange(left[0] - (2 * left[^1] - left[^2]), -100, 100);
    });

    private static IEnumerable<string> Clips(bool loops) => Book.Clips.Keys.Where(name => Book.Clips[name].Loops == loops);

    private static float Peak(short[] samples) => samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue;
}
