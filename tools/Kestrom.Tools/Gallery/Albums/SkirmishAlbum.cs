/*
 * Stages real fights on a bare map and stops them after a set time. A field with map and camera is
 * made first, then bases and fighters are added, and only then does the clock run. How far the
 * fight has gone therefore depends on the seconds advanced and on the starting distances.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>Real fights on a bare field: a clash of two armies, a siege, and a boss at bay.</summary>
public sealed class SkirmishAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("skirmish-charge", studio => Clash(studio, seconds: 1.1f)),
        new("skirmish-clash", studio => Clash(studio, seconds: 2.1f)),
        new("skirmish-siege", Siege),
        new("skirmish-boss", Boss),
    ];

    private static void Clash(Studio studio, float seconds)
    {
        Skirmish field = Field(studio, cameraX: 4);
        field.BuildBase(level: 3, isEnemy: true, x: 24);
        field.StartFarming(isEnemy: false, mine: new(-12, 0, 12));
        field.StartFarming(isEnemy: true, mine: new(12, 0, -10));
        // The fighters at index 0 and 9 get one star and the others none; on the enemy side only
        // index 4 is raised, to two stars.
        field.Charge(Heroes(first: 0, count: 16), isEnemy: false, starOf: i => i switch { 0 => 1, 9 => 1, _ => 0 });
        field.Charge(Heroes(first: 1, count: 16), isEnemy: true, starOf: i => i == 4 ? 2 : 0);
        studio.Game.Advance(seconds);
    }

    private static void Siege(Studio studio)
    {
        Skirmish field = Field(studio, cameraX: 6);
        CastleCheck home = field.BuildBase(level: 5, isEnemy: true, x: 14);
        // The main building gets 9000 health and the others 350, so the outer ones can fall within
        // the 11 seconds while the main one stands far longer.
        home.allCastle.ForEach(building => building.Health = building.isMain ? 9000 : 350);
        field.Charge(Heroes(first: 0, count: 16), isEnemy: false, distance: 2);
        studio.Game.Advance(11);
    }

    private static void Boss(Studio studio)
    {
        Skirmish field = Field(studio, cameraX: 0);
        OneCharacterData boss = Skirmish.Record("Taurok_Boss");
        // The stopping distance is set on the record before the boss is placed from it.
        boss.RivalStopDistance = 5;
        field.Place(boss, isEnemy: true, x: 5).SetAttack();
        field.Charge(Heroes(first: 13, count: 5), isEnemy: false, distance: 5);
        studio.Game.Advance(4.4f);
    }

    /// <summary>
    /// Picks every fifth hero from the first, wrapping at the end: first = 13 and count = 5 give
    /// 13, 18, 23, 28 and 33 before wrapping. Heroes with the bomb skill are removed afterwards, so
    /// fewer than count may come back. Sorting by a bool puts false first, so melee fighters lead
    /// and ranged ones follow.
    /// </summary>
    private static IEnumerable<OneCharacterData> Heroes(int first, int count) =>
        Enumerable.Range(0, count).Select(i => FighterLooks.Heroes[(first + i * 5) % FighterLooks.Heroes.Count])
            .Where(look => look.Skill != HeroSkill.Bomb)
            .OrderBy(look => look.IsRanged)
            .Select(look => Skirmish.Record(look.Name));

    private static Skirmish Field(Studio studio, float cameraX)
    {
        Skirmish field = new(studio.Game);
        new Template("Maps/World0_0").Create();
        Scene.Add(new SceneObject("Camera")
        {
            LocalPosition = new(cameraX, 18, -28),
            LocalRotation = Rotations.Euler(30, 0, 0),
            Components = [new Camera { FieldOfView = 43 }],
        });
        return field;
    }
}
