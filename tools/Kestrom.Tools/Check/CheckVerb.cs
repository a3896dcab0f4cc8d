using System.CommandLine;

namespace Kestrom.Tools.Check;

/// <summary>Finds mistakes in the data, the scenes and the templates, without a window.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        Command command = new("check", "Find mistakes in the data, the scenes and the templates.");
        command.SetAction(_ => Run());
        return command;
    }

    /// <summary>The mistakes in the configuration assets that need nothing else to be seen.</summary>
    public static IEnumerable<Problem> InData(GameAssets assets) => All<IDataLint>().SelectMany(lint => lint.Find(assets));

    /// <summary>The mistakes in what the running game's catalog builds, and in the ids that the assets hold.</summary>
    public static IEnumerable<Problem> InContent(BuiltContent content) =>
        content.Failures.Concat(All<IContentLint>().SelectMany(lint => lint.Find(content)));

    private static IEnumerable<T> All<T>() =>
        typeof(T).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    private static int Run()
    {
        GameAssets assets;
        try
        {
            assets = GameAssets.Read(GameAssets.Shipped);
        }
        catch (InvalidDataException error)
        {
            return Report([new Problem("Unreadable", error.Message)]);
        }

        List<Problem> ungenerated = [.. GeneratedFiles.Find(GameAssets.Shipped)];

        // The game may not even start on such data.
        if (InData(assets).ToList() is [_, ..] mistakes) return Report([.. ungenerated, .. mistakes]);

        using GameDriver game = new();
        BuiltContent content = new(assets, game.Runtime.Catalog);
        Figures.Print("scenes", game.Runtime.Catalog.Scenes.Count);
        Figures.Print("templates", game.Runtime.Catalog.Templates.Count);
        Figures.Print("ids", content.Ids.Count);
        return Report([.. ungenerated, .. InContent(content).Distinct()]);
    }

    private static int Report(List<Problem> problems)
    {
        problems.ForEach(Console.Error.WriteLine);
        Figures.Print("problems", problems.Count);
        return problems.Count == 0 ? 0 : 1;
    }
}
