/*
 * Checks that the three verbs with a seed option answer a non-numeric seed with their own message
 * and not with one that names a .NET type.
 */
using System.CommandLine;
using Kestrom.Tools.Generate;
using Kestrom.Tools.Monkey;
using Kestrom.Tools.Play;

namespace Kestrom.Tests.Tools;

public sealed class VerbOptionTests
{
    public static TheoryData<string> Verbs => ["monkey", "play", "generate"];

    [Theory]
    [MemberData(nameof(Verbs))]
    public void A_bad_seed_is_told_what_it_takes(string verb)
    {
        // The last arm takes whatever is not listed, so a verb added to Verbs needs an arm here or
        // it tests generate again.
        Command command = verb switch { "monkey" => MonkeyVerb.Create(), "play" => PlayVerb.Create(), _ => GenerateVerb.Create() };

        ParseResult parsed = command.Parse(["--seed", "x"]);

        Assert.Contains(parsed.Errors, error => error.Message.StartsWith("--seed takes a whole number", StringComparison.Ordinal));
        Assert.DoesNotContain(parsed.Errors, error => error.Message.Contains("System.", StringComparison.Ordinal));
    }
}
