using static Kestrom.Game.Battle.ETutoriaStep;

namespace Kestrom.Tools.Driving;

/// <summary>A new player who does as the tutorial says, by clicks.</summary>
public static class TutorialSteps
{
    /// <summary>The step that is speaking now, if any.</summary>
    public static ETutoriaStep? Showing => Scene.FindAll<TutorialBase>().LastOrDefault(step => !step.Owner.IsDoomed) switch
    {
        TutorialBaseInGame hint => hint.CurrentTut,
        TutorialWellcome => WELCOME,
        TutorialStep1 => STEP1,
        TutorialStep1_1 => STEP1_1,
        TutorialStep2 => STEP2,
        _ => null,
    };

    /// <summary>The control that the step on screen asks for, if any.</summary>
    public static string? Asked(GameDriver game) => Showing switch
    {
        WELCOME => game.CanClick("OK") ? "OK" : "Choose a name",
        STEP1 or StartGame => "Next",
        STEP2 => "To battle",
        ButtonCreateFarmer => "Farmer",
        ButtonUpgradeHouse => "Castle",
        ButtonCreateHero => "Unit",
        ButtonMergeAuto => "Merge",
        ButtonAttack => "Attack",
        ButtonMergeManual => "Close hint",
        >= TutOpenChest => "Follow hint",
        _ => null,
    };

    /// <summary>Does what the step on screen asks, if that can be done now. Tells whether anything was clicked.</summary>
    public static bool FollowHint(this GameDriver game)
    {
        if (Asked(game) is not { } control || !game.CanClick(control)) return false;

        game.Click(control);
        return true;
    }

    /// <summary>Follows the hints, and plays on between them, until a step shows.</summary>
    public static GameDriver FollowTutorialTo(this GameDriver game, ETutoriaStep step, float seconds = 150) => game.Until(() =>
    {
        if (Showing != step && !game.FollowHint() && Showing is null) PlayOn(game);
        return Showing == step;
    }, seconds, $"the tutorial's step {step}");

    /// <summary>Comes home as the winner of the first level, with the keys that it pays.</summary>
    public static GameDriver ReturnWithKeys(this GameDriver game)
    {
        GameState.LevelMapHighest = 1;
        GameState.Instance.CurrentKeyChest = SettingResourcesData.Instance.KeyNeedToOpenChest;
        TutorialManager.Instance.IsBackFromLevel1 = true;
        return game.GoTo(nameof(TypeNameScene.Home));
    }

    /// <summary>Presses the unit button when it can be pressed, but not before the hints that lead up to it are over.</summary>
    public static void RecruitAsTaught(this GameDriver game)
    {
        if (FileUtils.GetBool(nameof(ButtonUpgradeHouse))) game.TryClick("Unit");
    }

    private static void PlayOn(GameDriver game)
    {
        if (Scene.IsLoading) return;

        if (Manager.Instance.Exists()) game.RecruitAsTaught();
        else if (game.CanClick("OK")) game.Click("OK");
        else if (TutorialManager.Instance.currentHand.Exists() && game.CanClick("Back")) game.Click("Back");
    }
}
