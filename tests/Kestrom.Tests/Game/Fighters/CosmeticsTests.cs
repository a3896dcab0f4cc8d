/*
 * Checks what is seen of a unit but does not affect the fight: its passing emoji, and whether its
 * models draw themselves or are handed to a MeshCombiner in the scene.
 */
namespace Kestrom.Tests.Game;

public sealed class CosmeticsTests : SkirmishTest
{
    [Fact]
    public void A_unit_shows_an_emoji_now_and_then_and_takes_it_down_again()
    {
        CharacterBase unit = Dummy(x: 0);
        string name = SettingResourcesData.Instance.prefabEmoji.Name;

        game.Until(() => unit.Owner.Child(name).Exists(), seconds: 40).Advance(3.1f);

        Assert.Null(unit.Owner.Child(name));
    }

    [Fact]
    public void A_hero_is_drawn_by_the_scenes_combiner_while_it_lives_and_by_itself_where_there_is_none()
    {
        // This unit is placed before any combiner exists, so its models have to stay enabled.
        List<Model> alone = Dummy(x: 0).animator.Owner.FindAllInChildren<Model>();
        game.Frames();
        Assert.All(alone, model => Assert.True(model.Enabled));

        MeshCombiner combiner = new();
        Scene.Add(new SceneObject().With(new MeshFollow()).Holding(new SceneObject().With(combiner)));
        CharacterBase hero = Dummy(x: 5);
        List<Model> models = hero.animator.Owner.FindAllInChildren<Model>();
        game.Frames();
        // Once combined, the models are disabled, or they would be drawn twice; death must empty
        // the combiner's list again.
        Assert.Equal(models, combiner.Combined);
        Assert.DoesNotContain(models, model => model.Enabled);

        hero.Died();
        game.Frames();
        Assert.Empty(combiner.Combined);
    }
}
