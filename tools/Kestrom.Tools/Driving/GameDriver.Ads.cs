namespace Kestrom.Tools.Driving;

public sealed partial class GameDriver
{
    /// <summary>Waits out the tip card that stands in for an ad, and closes it. Does nothing when none is up.</summary>
    public GameDriver SitThroughAd() =>
        Scene.FindFirst<TipCard>() is { buttonContinue: var button } ? Until(() => button.Interactable).Click(button) : this;
}
