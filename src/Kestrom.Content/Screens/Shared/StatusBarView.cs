namespace Kestrom.Content.Screens;

/// <summary>The two balances in the top right corner, with room to their right for one square button.</summary>
public static class StatusBarView
{
    /// <summary>Both balances start hidden; a switch to the home shows them.</summary>
    public static Widget Build()
    {
        UIStatusCurrencyComponent gold = Balance("gold", isGolds: true, width: 276, fromRight: 400);
        UIStatusCurrencyComponent gems = Balance("gem", isGolds: false, width: 222, fromRight: 138);
        return new Widget("StatusBar")
        {
            Children = [gold.Owner, gems.Owner],
            Components = [new StatusBar { statusGold = gold, statusGem = gems }],
        }.Stretched();
    }

    private static UIStatusCurrencyComponent Balance(string icon, bool isGolds, float width, float fromRight)
    {
        Pill pill = new Pill(icon, width).At(Anchor.TopRight, -fromRight, -36).Hidden();
        Button plus = pill.AddPlus().Named(isGolds ? "MoreGold" : "MoreGems");
        return pill.Attach(new UIStatusCurrencyComponent { isGolds = isGolds, text = pill.Label, button = plus });
    }
}
