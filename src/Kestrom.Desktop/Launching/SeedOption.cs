using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Kestrom.Desktop;

/// <summary>The seed of random draws, a whole number on the command line.</summary>
public static class SeedOption
{
    public const string Name = "--seed", HelpName = "N";

    /// <summary>An option that the command line may leave out, to mean <paramref name="byDefault"/>.</summary>
    public static Option<int> Create(string description, int byDefault) =>
        new(Name) { Description = description, HelpName = HelpName, DefaultValueFactory = _ => byDefault, CustomParser = Parse };

    /// <summary>Reads the seed, or tells what it takes in place of the parser's own words.</summary>
    public static int Parse(ArgumentResult argument)
    {
        string text = argument.Tokens is [var token, ..] ? token.Value : "";
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed)) return seed;

        argument.AddError($"{Name} takes a whole number from {int.MinValue} to {int.MaxValue}, not '{text}'.");
        return 0;
    }
}
