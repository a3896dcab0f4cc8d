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
    public void A_combined_model_is_drawn_by_its_combiner_until_it_is_hidden()
    {
        MeshCombiner combiner = Scene.Add(new SceneObject()).Attach(new MeshCombiner());
        SceneObject statue = Scene.Add(new SceneObject().Holding(new SceneObject().With(Figurine.Build(FighterLooks.Heroes[0]))));
        statue.Attach(new CBMeshActiveHero { meshCombiner = combiner });
        List<Model> models = statue.FindAllInChildren<Model>();

        game.Frames();
        Assert.Equal(models.Count, combiner.Combined.Count);
        Assert.DoesNotContain(models, model => model.Enabled);

        statue.Active = false;
        Assert.Empty(combiner.Combined);
    }
}
