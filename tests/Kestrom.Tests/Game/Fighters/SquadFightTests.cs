/*
 * Plays a full battle twice from the same seed and compares what is left as text, so that any
 * chance outside the seeded driver shows as a difference. While a fight runs, each listed unit is
 * checked for parts that stray and for lying down too long. Squad picks the fighters and
 * AssertInOnePiece does the measuring.
 */
namespace Kestrom.Tests.Game;

public sealed class SquadFightTests
{
    [Fact]
    public void Squads_with_every_skill_fight_to_the_end_on_their_feet_and_the_same_way_twice() => Assert.Equal(Fight(), Fight());

    /// <summary>Plays the fight, checking every body as it goes, and returns all that is left of it.</summary>
    private static string Fight()
    {
        using GameDriver game = new(seed: 7);
        Skirmish field = new(game);
        // One hero on each side gets a star, the third here and the second among the foes, so
        // raised units are in the fight too.
        field.Charge(Squad(FighterLooks.Heroes), isEnemy: false, starOf: i => i == 2 ? 4 : 0);
        field.Charge(Squad(FighterLooks.Heroes.Reverse()), isEnemy: true, starOf: i => i == 1 ? 2 : 0);

        // Counts frames in a row without balance: a balanced frame sets the unit back to 0, and 2
        // seconds' worth fails. Fallen units keep their entry, which lets the check after the
        // fight still find a skeleton that has died.
        Dictionary<CharacterBase, int> framesDown = [];
        game.Frames().Until(() =>
        {
            foreach (CharacterBase unit in field.Players.Concat(field.Enemies))
            {
                var body = unit.Owner.FindInChildren<RagdollBase>()!;
                AssertInOnePiece(unit, body);
                framesDown[unit] = body.balanced ? 0 : framesDown.GetValueOrDefault(unit) + 1;
                Assert.True(framesDown[unit] < 2 * Time.FrameRate, $"{unit.Owner.Name} stays down.");
            }

            return field.Players.Count == 0 || field.Enemies.Count == 0;
        }, seconds: 120);

        Assert.Contains(framesDown.Keys, unit => unit is CharacterSkeleton);
        var survivors = field.Players.Concat(field.Enemies)
            .Select(unit => $"{unit.Owner.Name} {unit.myHealth} {unit.effect!.chestParent.Position}");
        // Health and positions go in unrounded, so even a slight drift between the two runs makes
        // the texts differ.
        return $"{Time.FrameCount} {field.GoldEarned} {string.Join(", ", survivors)}";
    }

    private static IEnumerable<OneCharacterData> Squad(IEnumerable<FighterLook> roster)
    {
        // The first look with each skill is taken, so the reversed roster may field another hero
        // for a skill that several share.
        foreach (FighterLook look in roster.DistinctBy(look => look.Skill))
        {
            OneCharacterData record = Skirmish.Record(look.Name);
            record.Health *= 2;
            yield return record;
        }
    }

    private static void AssertInOnePiece(CharacterBase unit, RagdollBase body)
    {
        float scale = body.Owner.WorldScale.X;
        foreach (RigidBody part in body.Owner.Children.Select(child => child.Find<RigidBody>()).OfType<RigidBody>())
        {
            // Dividing by the scale lets one set of limits serve small and large units alike.
            Vector3 offset = (part.Position - unit.Owner.Position) / scale;
            Assert.True(offset.Y is > -0.15f and < 4 && (offset with { Y = 0 }).Length() < 2, $"{part.Owner} is at {offset}.");
        }
    }
}
