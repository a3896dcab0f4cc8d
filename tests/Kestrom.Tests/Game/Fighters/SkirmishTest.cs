namespace Kestrom.Tests.Game;

/// <summary>The base of tests that put units on a bare field.</summary>
public abstract class SkirmishTest : IDisposable
{
    protected const float DummyHealth = 1000;

    protected readonly GameDriver game = new();
    protected readonly Skirmish field;

    protected SkirmishTest() => field = new Skirmish(game);

    public void Dispose() => game.Dispose();

    /// <summary>A player's hero that goes for whatever it finds.</summary>
    protected CharacterBase Attacker(string name, float x = 0)
    {
        CharacterBase hero = field.Place(Skirmish.Record(name), isEnemy: false, x);
        hero.SetAttack();
        return hero;
    }

    /// <summary>A unit that only stands there.</summary>
    protected CharacterBase Dummy(float x, float z = 0, float health = DummyHealth, bool isEnemy = true)
    {
        OneCharacterData record = Skirmish.Record("Pip");
        record.Health = health;
        return field.Place(record, isEnemy, x, z);
    }

    protected static void Freeze(CharacterBase unit, float seconds) =>
        unit.Owner.Attach(new FrezeeEnemyComponent { TimeToEscape = seconds }).SetFrezee();
}
