using System.Globalization;

namespace Kestrom.Engine.Graphics;

/// <summary>Reads props from text. <c>[name]</c> starts a prop, and each line after it is a primitive or another prop.</summary>
/// <remarks>
/// <code>
/// shape colour  x y z  width height depth  [pitch yaw roll]  [options]
/// use   prop    x y z  scale scale scale   [pitch yaw roll]  [options]
/// </code>
/// A colour is six hex digits, eight with an opacity, or a <see cref="ColorSlot"/>. The options are a <see cref="Finish"/>,
/// <c>glass</c> (see-through), <c>fine</c>, <c>mirror</c> (a twin across x) and <c>ring N</c> (N copies around y).
/// </remarks>
public sealed class PropLibrary
{
    private const float GlassOpacity = .55f;

    private readonly Dictionary<string, List<Line>> sources = [];
    private readonly Dictionary<string, Prop> props = new() { ["-"] = Prop.Empty };
    private readonly HashSet<string> started = [];

    /// <summary>Reads the files. A prop may use a prop of any of them.</summary>
    /// <exception cref="InvalidDataException">A line is at fault; the message names its file and number.</exception>
    public PropLibrary(IEnumerable<(string Name, string Text)> files)
    {
        foreach (var (name, text) in files)
        {
            Collect(name, text);
        }
        foreach (string name in sources.Keys)
        {
            Build(name);
        }
    }

    /// <summary>The names of all props.</summary>
    public IEnumerable<string> Names => sources.Keys;

    /// <summary>The prop of that name; "-" is the empty one.</summary>
    public Prop this[string name] => props.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No prop is called '{name}'.");

    private static Piece Primitive(string[] words)
    {
        bool isSlot = char.IsLetter(words[1][0]) & Enum.TryParse(words[1], ignoreCase: true, out ColorSlot slot);
        Rgba color = isSlot ? Rgba.White : Rgba.Parse(words[1]);
        Finish finish = Enum.GetValues<Finish>().FirstOrDefault(f => words.Contains(f.ToString(), StringComparer.OrdinalIgnoreCase));
        return new(Enum.Parse<Shape>(words[0], ignoreCase: true), Matrix4x4.Identity, isSlot ? slot : ColorSlot.Fixed,
            words.Contains("glass") ? color.WithAlpha(GlassOpacity) : color, finish, Fine: false);
    }

    private static List<Matrix4x4> Placements(string[] words)
    {
        float[] numbers =
            [.. words.Skip(2).TakeWhile(word => !char.IsLetter(word[0])).Select(w => float.Parse(w, CultureInfo.InvariantCulture))];
        if (numbers.Length is not (6 or 9))
        {
            throw new FormatException($"A line has 6 or 9 numbers, not {numbers.Length}.");
        }

        Vector3 position = new(numbers);
        Vector3 size = new(numbers.AsSpan(3));
        Vector3 degrees = numbers.Length > 6 ? new(numbers.AsSpan(6)) : default;
        int copies = words.Skip(2).SkipWhile(word => word != "ring").Skip(1)
            .Select(word => int.Parse(word, CultureInfo.InvariantCulture)).FirstOrDefault(1);
        Matrix4x4 first = Prop.Transform(position, size, degrees);
        List<Matrix4x4> places = [.. Enumerable.Range(0, copies).Select(i => first * Matrix4x4.CreateRotationY(MathF.Tau * i / copies))];
        if (words.Skip(2).Contains("mirror"))
        {
            // Mirrors the placement, not the mesh: a negative scale would turn its faces inside out.
            places.Add(Prop.Transform(position * new Vector3(-1, 1, 1), size, degrees * new Vector3(1, -1, -1)));
        }
        return places;
    }

    private void Collect(string file, string text)
    {
        List<Line>? current = null;
        foreach (var (index, row) in text.Split('\n').Index())
        {
            Line line = new(file, index + 1, row.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            if (line.Words is [['[', .. string name, ']'], ..])
            {
                current = [];
                if (!sources.TryAdd(name, current))
                {
                    throw line.Fault($"There is already a prop called '{name}'.");
                }
            }
            else if (line.Words.Length > 0)
            {
                (current ?? throw line.Fault("A [name] must come first.")).Add(line);
            }
        }
    }

    private Prop Build(string name)
    {
        if (props.TryGetValue(name, out Prop? prop))
        {
            return prop;
        }
        if (!sources.TryGetValue(name, out List<Line>? lines))
        {
            throw new FormatException($"No prop is called '{name}'.");
        }
        return started.Add(name) ? props[name] = new(lines.SelectMany(Parse)) : throw new FormatException($"'{name}' uses itself.");
    }

    private Piece[] Parse(Line line)
    {
        try
        {
            List<Matrix4x4> places = Placements(line.Words);
            IReadOnlyList<Piece> source = line.Words[0] == "use" ? Build(line.Words[1]).Pieces : [Primitive(line.Words)];
            bool fine = line.Words.Contains("fine");
            return [.. places.SelectMany(place => source.Select(p => p with { Transform = p.Transform * place, Fine = p.Fine || fine }))];
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw line.Fault(error.Message);
        }
    }

    private sealed record Line(string File, int Number, string[] Words)
    {
        public InvalidDataException Fault(string message) => new($"{File}:{Number}: {message}");
    }
}
