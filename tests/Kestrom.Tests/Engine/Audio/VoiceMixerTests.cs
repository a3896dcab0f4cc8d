/*
 * Feeds a mixer two tiny recipes and listens to the samples it fills. No sound device is involved:
 * time passes for the mixer only as Listen asks for samples, so each call carries on where the
 * last one ended. The other tests check that unknown names are logged and that faulty scores are
 * refused when a clip is prepared.
 */
namespace Kestrom.Tests.Engine;

public sealed class VoiceMixerTests
{
    /// <summary>
    /// One step of 0.2 seconds makes the beep short enough to end within the half second that
    /// PeakOfBeeps listens.
    /// </summary>
    private const string Tones = """
        {
          "instruments": { "tone": [{ "sustain": 1, "release": 0.005 }] },
          "clips": {
            "beep": { "step": 0.2, "tracks": [{ "instrument": "tone", "notes": ["A4"] }] },
            "tune": { "step": 0.25, "stepsPerBar": 2, "chords": "C", "tracks": [{ "instrument": "tone", "notes": ["1 5 |"] }] }
          }
        }
        """;

    private readonly SoundBook book = SoundBook.Load(["tones.json"], _ => Tones);
    private readonly VoiceMixer mixer;

    public VoiceMixerTests() => mixer = new VoiceMixer(book);

    [Fact]
    public void Sounds_overlap_and_end_and_a_crowd_never_passes_full_scale()
    {
        mixer.Prepare("beep");
        float one = PeakOfBeeps(1);

        Assert.Equal(2 * one, PeakOfBeeps(2), 0.001f);
        // A plain sum of a hundred would be far beyond 1, so the mixer has to hold the peak down,
        // yet keep it loud.
        Assert.InRange(PeakOfBeeps(100), 0.9f, 1);
        // The beeps have all run out by now, which also means that each count above started from
        // silence.
        Assert.Equal(0, Listen(0.1f));
    }

    [Fact]
    public void Music_waits_for_its_clip_then_loops_and_obeys_pause_volume_and_stop()
    {
        mixer.PlayMusic("tune");
        // The clip isn't rendered yet, so the request is silent, but it is kept: preparing the
        // clip is enough to start it below.
        Assert.Equal(0, Listen(0.1f));

        mixer.Prepare("tune");
        AssertSettlesAt(heard: true);
        mixer.SetPaused(true);
        // A pause must silence at once, whereas volume and stop are given a second to settle.
        Assert.Equal(0, Listen(0.1f));
        mixer.SetPaused(false);
        AssertSettlesAt(heard: true);
        mixer.SetMusicVolume(0);
        AssertSettlesAt(heard: false);
        mixer.SetMusicVolume(1);
        AssertSettlesAt(heard: true);
        mixer.PlayMusic(null);
        AssertSettlesAt(heard: false);
    }

    [Fact]
    public void A_name_without_a_recipe_is_an_error_said_once()
    {
        List<string> errors = [];
        using Runtime runtime = new(new Catalog(), new Platform { Sound = mixer, Log = (level, line) => errors.Add($"{level}: {line}") });

        Mixer.Play("beep");
        Mixer.Play("boop");
        Mixer.PlayMusic("hum");
        Mixer.Play("boop");

        // The second "boop" adds no line, and "beep" has a recipe and adds none.
        Assert.Equal(["Error: No sound is called 'boop'.", "Error: No sound is called 'hum'."], errors);
    }

    [Theory]
    [InlineData("1 | 5", "inside a bar")]
    [InlineData("1:3", "do not fit")]
    [InlineData("H4:2", "not a note")]
    public void A_slip_in_a_score_is_named(string notes, string complaint)
    {
        // Changes the recipe in place, which is harmless to the other tests because xUnit makes a
        // new instance, and with it a new book, for each case.
        book.Clips["tune"].Tracks[0].Notes = [notes];
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => mixer.Prepare("tune")).Message);
    }

    private float PeakOfBeeps(int count)
    {
        for (int i = 0; i < count; i++) mixer.Play("beep", volume: 1);
        return Listen(0.5f);
    }

    private void AssertSettlesAt(bool heard)
    {
        // Plays a second away first, so that a fade in either direction is over before the level
        // is judged.
        Listen(1);
        Assert.Equal(heard, Listen(0.1f) > 0.01f);
    }

    private float Listen(float seconds)
    {
        float[] mix = new float[SoundClip.FramesIn(seconds) * SoundClip.Channels];
        mixer.Fill(mix);
        return mix.Max(Math.Abs);
    }
}
