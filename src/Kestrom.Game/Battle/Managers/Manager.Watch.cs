/*
 * Re-examines the field for as long as a match runs. Manager.OnStarted starts WaitToCheck, which
 * alternates between the defence flags and the fog with a tenth of a second between them, so each
 * is refreshed about every 0.2 seconds. The loop has no exit of its own: EndMatch stops the
 * routine by its method name.
 */
namespace Kestrom.Game.Battle;

// Watches the field: tells each side when to defend, and moves the fog.
public partial class Manager
{
    /// <summary>How far short of the middle a unit alarms the other side.</summary>
    private const float AlarmDistance = 3.5f;

    private const int FirstFoggyLevel = 24;

    private readonly Wait delaytime = Wait.Seconds(0.1f);
    private List<CharacterBase> listPlayer = [], listEnemy = [];

    public bool isPlayerNeedDefenceOld { get; private set; }

    private static bool AnyAdvanced(List<CharacterBase> units, int direction)
    {
        foreach (var unit in units)
        {
            // Multiplying by the direction mirrors the field, so one test serves both sides. With
            // direction -1, an enemy at X = 3 gives -3, which is above -3.5 and raises the alarm;
            // one at X = 4 does not.
            if (unit.Exists() && unit.Owner.Position.X * direction > -AlarmDistance) return true;
        }

        return false;
    }

    private static void CheckFog()
    {
        var fog = FogOfWarComponent.Instance;
        if (!fog.Exists()) return;

        if (GameState.CurrentLevelMap < FirstFoggyLevel) fog.Owner.SetActive(false);
        else if (Army.ListCharacter.Exists(static unit => unit.typeMove == ETypeCharacterMove.Attack)) fog.SetTypeHide();
        else if (Army.ListCharacter.Count > 0) fog.Show();
    }

    private IEnumerator<Wait> WaitToCheck()
    {
        while (true)
        {
            yield return delaytime;
            CheckDefence();
            yield return delaytime;
            CheckFog();
        }
    }

    private void CheckDefence()
    {
        listPlayer = Army.ListCharacter;
        listEnemy = Enemy.ListCharacter;
        Army.IsNeedDefence = isPlayerNeedDefenceOld = AnyAdvanced(listEnemy, direction: -1);
        Enemy.IsNeedDefence = AnyAdvanced(listPlayer, direction: 1);
    }
}
