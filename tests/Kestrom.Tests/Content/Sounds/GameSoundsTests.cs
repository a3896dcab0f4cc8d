/*
 * Checks the book of sounds from two sides. The source code and the tuning's fields are searched
 * for sound names, and each name must have a recipe. Then the recipes are rendered and the samples
 * measured for length, level and clean ends, with one set of limits for looping clips and another
 * for the rest. The tests share one loaded book and only read from it.
 */
using System.Text.RegularExpressions;

namespace Kestrom.Tests.Content;

public sealed partial class GameSoundsTests
{
    private static readonly SoundBook Book = GameSounds.Load();

    /// <summary>A name is written into the call, or as a constant, or as one of the tuning's sounds that are handed about.</summary>
    [Fact]
    public void Every_sound_that_the_code_names_has_a_recipe()
    {
        string[] code = [.. Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText)];
        // Keyed by the constant's name over all the source files, so a name declared in two files
        // keeps both texts.
        var everywhere = code.SelectMany(Constants).ToLookup(constant => constant.Id, constant => constant.Text);
        // A literal stands for itself. An identifier is looked up in its own file first, then
        // everywhere, so a private constant isn't confused with a namesake elsewhere. One that is
        // no constant, such as a parameter, yields nothing and goes unchecked.
        string[] named =
        [
            .. from text in code
               let here = Constants(text).ToLookup(constant => constant.Id, constant => constant.Text)
               from found in Played().Matches(text)
               let id = found.Groups["id"].Value
               from name in found.Groups["text"].Success ? [found.Groups["text"].Value] : here.Contains(id) ? here[id] : everywhere[id]
               select name,
            .. everywhere.Where(constant => constant.Key.StartsWith("Sound_", StringComparison.Ordinal)).SelectMany(names => names),
        ];

        // Guards the search itself: if the patterns stopped matching, the list would be empty and
        // the next check would pass on nothing.
        Assert.InRange(named.Distinct().Count(), 20, int.MaxValue);
        Assert.Empty(named.Where(name => name.Length > 0).Distinct().Except(Book.Clips.Keys));
    }

    [Fact]
    public void Every_named_sound_has_a_recipe_and_only_music_loops()
    {
        var named = typeof(MyConfigs).GetFields()
            .Where(field => field.Name.StartsWith("Sound_", StringComparison.Ordinal) && field.GetValue(null) is not "");

        Assert.NotEmpty(named);
        // The inner Contains fails on a name without a recipe and otherwise returns the recipe,
        // whose Loops must then agree with "Music" in the field's name.
        Assert.All(named, field =>
            Assert.Equal(field.Name.Contains("Music"), Assert.Contains((string)field.GetValue(null)!, Book.Clips).Loops));
    }

    [Fact]
    public void Sounds_are_short_and_audible_and_neither_clip_nor_click() => Assert.All(Clips(loops: false), name =>
    {
        SoundClip clip = Book.Render(name);

        Assert.InRange(clip.Seconds, 0.05f, 4.2f);
        Assert.InRange(Peak(clip.Samples), 0.08f, 0.71f);
        // The two samples at either end must stay within 0.002 of full scale, about 65 of 32767,
        // as a jump from or to silence is heard as a click.
        Assert.InRange(Peak([.. clip.Samples[..2], .. clip.Samples[^2..]]), 0, 0.002f);
    });

    [Fact]
    public void Music_is_long_and_level_and_loops_without_a_seam() => Assert.All(Clips(loops: true), name =>
    {
        SoundClip clip = Book.Render(name);
        // The channels are interleaved, so every sample whose index divides by their number
        // belongs to the first.
        short[] left = [.. clip.Samples.Where((_, i) => i % SoundClip.Channels == 0)];

        Assert.InRange(clip.Seconds, 30, 90);
        // The root mean square in decibels below full scale. A value of 2068 gives 20 × log10(2068
        // / 32767), about -24, which is within the range.
        Assert.InRange(20 * Math.Log10(Math.Sqrt(left.Average(sample => (double)sample * sample)) / short.MaxValue), -27, -23);

        // The wave runs on across the seam as it was going: a cut would show as a sudden kink.
        Assert.InRange(left[0] - (2 * left[^1] - left[^2]), -100, 100);
    });

    /// <summary>
    /// One declaration may hold several constants. For const string A = "x", B = "y" each group has
    /// two captures, and the index pairs A with x and B with y.
    /// </summary>
    private static IEnumerable<(string Id, string Text)> Constants(string code) =>
        from found in Constant().Matches(code)
        from i in Enumerable.Range(0, found.Groups["id"].Captures.Count)
        select (found.Groups["id"].Captures[i].Value, found.Groups["text"].Captures[i].Value);

    /// <summary>
    /// Climbs from the folder of the test binaries to the one that holds the solution file.
    /// </summary>
    private static string SourceFolder()
    {
        DirectoryInfo? folder = new(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Kestrom.slnx"))) folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("The tests run outside the repository."), "src");
    }

    /// <summary>
    /// A literal matches whatever arguments follow it, but an identifier only as the sole argument.
    /// Qualifiers are dropped, so MyConfigs.Sound_X gives Sound_X.
    /// </summary>
    [GeneratedRegex("""Mixer\.Play(?:Music)?\(\s*(?:"(?<text>[^"]*)"|(?:\w+\.)*(?<id>\w+)\s*\))""")]
    private static partial Regex Played();

    [GeneratedRegex("""const string (?<id>\w+) = "(?<text>[^"]*)"(?:,\s*(?<id>\w+) = "(?<text>[^"]*)")*""")]
    private static partial Regex Constant();

    private static IEnumerable<string> Clips(bool loops) => Book.Clips.Keys.Where(name => Book.Clips[name].Loops == loops);

    /// <summary>
    /// Cast before Abs, which throws on the short -32768 because its positive doesn't fit.
    /// </summary>
    private static float Peak(short[] samples) => samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue;
}
