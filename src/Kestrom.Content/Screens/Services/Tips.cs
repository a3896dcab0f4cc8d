/*
 * Holds the fixed pool of tips, written out in code as immutable records. Nothing here picks one:
 * TipScreen.Build takes a single Tip and turns it into a card. The list is built once, when Tips
 * is initialised, and has no setter, so its entries keep their order while the program runs.
 */
namespace Kestrom.Content.Screens;

/// <summary>A piece of advice, and the hero who gives it.</summary>
public sealed record Tip(string Hero, Picture Icon, string Headline, string Text);

/// <summary>What the tip card may say.</summary>
public static class Tips
{
    /// <summary>
    /// Hero also selects the portrait, and Icon the picture beside the headline, so both must match
    /// existing artwork. Figures such as 12 hours, two hours or level 30 are plain text tied to no
    /// constant, so a change to those rules has to be repeated here.
    /// </summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("Pip", "merge", "Two make one", "Merge two equal units into one with an extra star. It hits harder and frees a slot."),
        new("Tam", "pickaxe", "Farmers first", "Every trip to the mine pays for your army, so the sooner you hire them, the better."),
        new("Otto", "castle", "Build it up", "Upgrading your castle in battle also repairs it. Keep that for when the walls shake!"),
        new("Orrin", "meteor", "A gem well spent", "Special skills cost gems. Wait until the enemy bunches up before you cast one."),
        new("Corsa", "key", "Keys to the treasure", "Campaign and arena wins earn keys. Collect enough and the key chest is yours."),
        new("Vesper", "market", "Psst... fresh stock", "The black market has new goods every 12 hours. Look in before they are gone."),
        new("Quill", "gold", "Gold while you rest", "Raids earn gold while you are away, but only two hours' worth. Collect it often!"),
        new("Galen", "pass", "Every win counts", "Victories unlock the rows of the battle pass. Claim both rewards of each row."),
        new("Elowen", "exchange", "Spare fragments?", "Exchange the fragments you do not need for a chance at a rarer hero."),
        new("Brakka", "skull", "Wear them down", "A boss keeps its wounds from one fight to the next. If you lose, go in again!"),
        new("Fern", "swords", "Mind your lineup", "Mix your five: fighters hold the line while archers and mages strike from behind."),
        new("Aurel", "upgrade", "Train your heroes", "Gold and fragments raise a hero's level, all the way up to 30."),
    ];
}
