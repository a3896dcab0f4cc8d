/*
 * Creates the templates whose ids start with the effects folder in a bare game and gathers the
 * frame that a fixed camera would draw. One test takes the effects in turn and wants something in
 * view from each. The other puts them all in the scene at once and measures what a repeated
 * gathering allocates.
 */
using Kestrom.Tests.Engine;

namespace Kestrom.Tests.Content;

public sealed class EffectTemplateTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare(GameContent.CreateCatalog());
    private readonly Viewfinder finder = new();

    private Template[] Effects =>
        [
            .. game.Runtime.Catalog.Templates.Keys
                .Where(id => id.StartsWith(EffectTemplates.Folder, StringComparison.Ordinal))
                .Select(id => new Template(id)),
        ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_effect_shows_something_from_pictures_that_exist() => Assert.All(Effects, template =>
    {
        SceneObject effect = template.Create();
        game.Advance(.1f);
        Assert.NotEqual(0, finder.Look().Count);
        Assert.All(effect.FindAllInChildren<ParticleEffect>().SelectMany(part => part.Emitters),
            layer => Assert.True(layer.Prop is not null || Artwork.SvgOf(layer.Picture) is not null, layer.Picture.Id));
        // Switched off so that the next effect, in the same game, can't pass on this one's
        // particles.
        effect.SetActive(false);
    });

    [Fact]
    public void Gathering_a_frame_again_allocates_nothing()
    {
        foreach (Template template in Effects) template.Create();
        game.Advance(.3f);
        // Gathered once unmeasured, so that buffers that grow on first use have their size before
        // the bytes are counted.
        finder.Look().Frame.SortSprites();

        long before = GC.GetAllocatedBytesForCurrentThread();
        finder.Look().Frame.SortSprites();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
