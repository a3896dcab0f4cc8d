/*
 * Reads the power from GameState on enabling and at each E_PowerOfTeam event, ignoring the event's
 * argument. The first read makes up for events missed while disabled.
 */
namespace Kestrom.Game.Home;

/// <summary>Keeps its label at the lineup's power.</summary>
public sealed class TeamPowerLabel : Component
{
    protected override void OnEnabled()
    {
        Show(null);
        EventBus.Listen(nameof(EventNameType.E_PowerOfTeam), Show);
    }

    protected override void OnDisabled() => EventBus.StopListening(nameof(EventNameType.E_PowerOfTeam), Show);

    private void Show(object? _) => Owner.Get<Label>().SetNumber((long)GameState.Instance.PowerOfTeam, "N0");
}
