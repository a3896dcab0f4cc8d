namespace Kestrom.Content.Effects;

/// <summary>Registers every template under "Effects/".</summary>
public static class EffectTemplates
{
    public const string Folder = "Effects/";

    public static void Register(Catalog catalog)
    {
        UnitEffects.Register(catalog);
        RankEffects.Register(catalog);
        SkillEffects.Register(catalog);
        FieldEffects.Register(catalog);
    }

    /// <summary>The layers are made on first use and shared by every copy.</summary>
    internal static void AddEffect(this Catalog catalog, string name, Func<Emitter[]> layers, float scale = 1)
    {
        Lazy<Emitter[]> shared = new(layers);
        catalog.AddTemplate(Folder + name, () => new SceneObject(name).With(new ParticleEffect { Emitters = shared.Value, Scale = scale }));
    }
}
