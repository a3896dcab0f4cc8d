/*
 * Turns a recipe into a finished clip. Notation reads each track into notes, Perform renders these
 * as strokes, and Mix lays the strokes into one buffer per channel. Reverb comes before CloseLoop,
 * so that the echoes past the end also wrap round to the start. Mastering comes last because its
 * gain depends on both finished channels.
 */
namespace Kestrom.Engine.Audio;

/// <summary>Renders recipes. It shares no state with the runtime, so any thread may call it.</summary>
public static class Synthesiser
{
    /// <exception cref="FormatException">The recipe's notes, chords or instrument names are wrong.</exception>
    public static SoundClip Render(Recipe recipe, IReadOnlyDictionary<string, Partial[]> instruments)
    {
        var notation = new Notation(recipe);
        // The list runs the lazy Perform to its end once, so a missing instrument throws here and
        // the later passes over the strokes do not render them again.
        List<Stroke> strokes = [.. recipe.Tracks.SelectMany(track => Perform(track, notation.Read(track), recipe.Step, instruments))];
        if (strokes.Count == 0)
        {
            throw new FormatException("there are no notes");
        }

        int loopFrames = SoundClip.FramesIn(notation.Steps * recipe.Step);
        // Notes may ring past the loop: 8 steps of 0.1 seconds make 35280 frames, but a stroke of
        // 1.4 seconds that starts at 0.7 needs 92610. For a sound effect loopFrames is 0, so the
        // last stroke to end decides.
        int frames = Math.Max(loopFrames, strokes.Max(stroke => stroke.Start + stroke.Samples.Length));
        return Mastering.Finish(Channel(0), Channel(1), recipe.Level, recipe.Loops);

        float[] Channel(int channel)
        {
            float[] samples = Mix(strokes, channel, frames + SoundClip.FramesIn(Room.TailSeconds));
            if (recipe.Reverb > 0)
            {
                Room.AddReverb(samples, channel, recipe.Reverb);
            }

            return recipe.Loops ? CloseLoop(samples, loopFrames) : samples;
        }
    }

    private static IEnumerable<Stroke> Perform(
        Track track, List<Note> notes, float step, IReadOnlyDictionary<string, Partial[]> instruments)
    {
        Partial[] partials = instruments.GetValueOrDefault(track.Instrument)
            ?? throw new FormatException($"no instrument is called '{track.Instrument}'");
        // Notes of equal pitch and length share one array, so nothing may write to it later.
        // Strength and pan can differ between them because Mix applies both.
        Dictionary<(int Pitch, float Length), float[]> played = [];
        foreach (Note note in notes)
        {
            if (!played.TryGetValue((note.Pitch, note.Length), out float[]? samples))
            {
                played[(note.Pitch, note.Length)] = samples = Play(partials, note.Pitch, note.Length * step);
            }

            yield return new Stroke(samples, SoundClip.FramesIn(note.Start * step), track.Gain * note.Strength, track.Pan);
        }
    }

    private static float[] Play(Partial[] partials, int pitch, float seconds)
    {
        Oscillator[] oscillators = [.. partials.Select(partial => new Oscillator(partial, pitch, seconds))];
        // Partials ring for different times and all start at 0, so the longest sets the size.
        float[] samples = new float[oscillators.Max(oscillator => oscillator.Length)];
        foreach (Oscillator oscillator in oscillators)
        {
            oscillator.AddTo(samples);
        }

        return samples;
    }

    private static float[] Mix(List<Stroke> strokes, int channel, int frames)
    {
        float[] mix = new float[frames];
        foreach (Stroke stroke in strokes)
        {
            // Equal-power panning: the squares of the two gains add up to 1 before the stroke's
            // own gain. The centre gives each side about 0.71, and a pan of 1 gives 0 and 1.
            float gain = stroke.Gain * MathF.Sqrt((channel == 0 ? 1 - stroke.Pan : 1 + stroke.Pan) / 2);
            for (int i = 0; i < stroke.Samples.Length; i++)
            {
                mix[stroke.Start + i] += stroke.Samples[i] * gain;
            }
        }

        return mix;
    }

    // What rings on past the end is laid over the start, which leaves no seam.
    private static float[] CloseLoop(float[] samples, int frames)
    {
        // The remainder lets a tail longer than the loop wrap several times: with 1000 frames,
        // sample 2300 lands on 300.
        for (int i = frames; i < samples.Length; i++)
        {
            samples[i % frames] += samples[i];
        }

        return samples[..frames];
    }

    /// <summary>A rendered note and its place in the mix.</summary>
    private readonly record struct Stroke(float[] Samples, int Start, float Gain, float Pan);
}
