namespace Kestrom.Tools.Play;

/// <summary>Deals with what the game puts in a player's way: loading, tip cards, hints, prizes and the rating prompt.</summary>
public sealed class Interruptions(GameDriver game)
{
    private const float Glance = 0.25f;
    private const float LongestSeconds = 120;

    /// <summary>Waits until the screen is the player's again.</summary>
    public void SitOut()
    {
        // One prize or hint may lead to the next, so the screen must stay clear for two glances.
        int clearGlances = 0;
        for (float waited = 0; clearGlances < 2; waited += Glance)
        {
            if (waited > LongestSeconds) throw game.Failure("The screen never came free.");
            clearGlances = Answer() ? 0 : clearGlances + 1;
            game.Advance(Glance);
        }
    }

    /// <summary>Answers whatever is on top, if it takes an answer yet. False when nothing is in the way.</summary>
    private bool Answer()
    {
        if (Scene.IsLoading) return true;

        if (IsUp<TipCard>()) game.SitThroughAd();
        else if (IsUp<UIChestRewardPanel>() || IsUp<UIRewardBase>() || IsUp<PanelAppRating>()) ClickAny("OK", "Continue", "Later", "Skip");
        else if (Manager.Instance.Exists()) return false;
        else if (TutorialSteps.Showing is not null) game.FollowHint();
        else if (TutorialManager.Instance.currentHand.Exists()) ClickAny("Back");
        else return false;

        return true;
    }

    private static bool IsUp<T>() where T : Component => Scene.FindFirst<T>() is not null;

    private void ClickAny(params string[] controls)
    {
        if (controls.FirstOrDefault(game.CanClick) is { } control) game.Click(control);
    }
}
