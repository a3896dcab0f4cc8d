namespace Kestrom.Game.Home;

/// <summary>What every screen that hands out a prize does alike.</summary>
public static class Prizes
{
    /// <summary>Added to a prize's drawing order, to lift it over the dialog or screen that it came from.</summary>
    public const int OrderLift = 100;

    public const string ChestSound = "mo-ruong";
    private const string ShowingSound = "get success";

    // One prize often opens the next before it is gone itself.
    private static int showing;

    /// <summary>Plays the fanfare and hides the currency bars until the matching <see cref="EndShowing"/>.</summary>
    public static void BeginShowing()
    {
        showing++;
        Mixer.Play(ShowingSound);
        if (StatusBar.Instance.Exists()) StatusBar.Instance.SetAll(false);
    }

    public static void EndShowing()
    {
        showing--;
        bool hasBars = SceneManagers.currentNameScene == TypeNameScene.Home || UIPanelShop.IsOpen;
        if (showing == 0 && hasBars && StatusBar.Instance.Exists()) StatusBar.Instance.SetAll(true);
    }

    /// <summary>Adds fragments to a hero, unlocking it with the first.</summary>
    public static void GiveFragments(OneCharacterData hero, int fragments)
    {
        hero.CheckAndSetFirstUnlock();
        hero.CurrentFlagment += fragments;
    }

    /// <summary>Shows a hero on a card. Grant it first, or a hero that this prize unlocks is not marked as new.</summary>
    public static void ShowHero(UIAvatarHero card, OneCharacterData hero, int fragments)
    {
        card.SetData(hero.typeCharacter, hero.buttonImage);
        card.Owner.SetActive(true);
        card.CheckSetNewObject(hero);
        card.SetTextName($"{hero.typeCharacter} Heroes");
        card.SetTextValue($"x{fragments}");
    }

    /// <summary>Shows a cell with a closed chest, or hides it for NONE. Tells which it did.</summary>
    public static bool ShowChest(UIRewardItem cell, ETypeChest type, string text = "x 1")
    {
        bool hasChest = type != ETypeChest.NONE;
        cell.Owner.SetActive(hasChest);
        if (hasChest) cell.SetData(text, GameState.AssetLevel.GetSpriteChest(type));
        return hasChest;
    }

    /// <summary>Shows a cell with an amount, or hides it when there is none. Tells which it did.</summary>
    public static bool ShowAmount(UIRewardItem cell, int amount)
    {
        cell.Owner.SetActive(amount > 0);
        if (amount > 0) cell.SetData(amount);
        return amount > 0;
    }
}
