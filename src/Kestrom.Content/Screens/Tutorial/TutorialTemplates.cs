/*
 * Ties each tutorial step to a template path and to the code that builds its screen. Register puts
 * the text table and all templates in the catalog as factories, so screens and their texts are
 * made only on demand. Manager lists the steps in enum order, using the same paths through
 * TemplateOf.
 */
namespace Kestrom.Content.Screens;

/// <summary>The tutorial's manager, its texts and the template of each step.</summary>
public static class TutorialTemplates
{
    public static readonly Template Hand = new("UI/Tutorial/Hand");
    public static readonly Template NameQuestion = new("UI/Tutorial/Name");

    private const string TextsFile = "Data/Localization.json";

    public static void Register(Catalog catalog)
    {
        catalog.AddAsset(TutorialManager.TextTableName,
            () => new TextTable(GameJson.ReadAsset<Dictionary<string, string>>(TextsFile, ContentFiles.Text(TextsFile))));
        catalog.AddTemplate(Hand, () => HintScreens.Hand().With(new HandPointer()));
        catalog.AddTemplate(NameQuestion, () => NamePopup.Build(CanvasOrder.Tutorial).Owner);
        foreach (ETutoriaStep step in Enum.GetValues<ETutoriaStep>()) catalog.AddTemplate(TemplateOf(step), () => Build(step));
    }

    public static SceneObject Manager() => new SceneObject("Tutorial").With(new TutorialManager
    {
        listTutorial = [.. Enum.GetValues<ETutoriaStep>().Select(TemplateOf)],
        handObject = Hand,
    });

    /// <summary>
    /// Adds the shared prefix: "Step2.Button" is looked up as "Tut.Step2.Button".
    /// </summary>
    internal static string Text(string key) => TextTable.Load(TutorialManager.TextTableName)[$"Tut.{key}"];

    /// <summary>
    /// The enum name becomes the path, so renaming a step changes its path.
    /// </summary>
    private static Template TemplateOf(ETutoriaStep step) => new($"UI/Tutorial/{step}");

    /// <summary>
    /// Arms are tried from the top, so the named steps must precede the comparison. That one goes
    /// by the enum's numeric order: a step moved across TutOpenChest switches between InBattle and
    /// AtHome. For hint steps the enum name is also the text key.
    /// </summary>
    private static SceneObject Build(ETutoriaStep step) => step switch
    {
        ETutoriaStep.WELCOME => StoryScreens.Welcome(),
        ETutoriaStep.STEP1 => StoryScreens.Greeting(),
        ETutoriaStep.STEP1_1 => StoryScreens.Presentation(),
        ETutoriaStep.STEP2 => StoryScreens.CallToBattle(),
        ETutoriaStep.END_Home => new SceneObject().With(new TutorialBase()),
        ETutoriaStep.StartGame => StoryScreens.BattleOpening(),
        ETutoriaStep.ButtonMergeManual => HintScreens.Remark(Text($"{step}")),
        < ETutoriaStep.TutOpenChest => HintScreens.InBattle(Text($"{step}")),
        _ => HintScreens.AtHome(Text($"{step}")),
    };
}
