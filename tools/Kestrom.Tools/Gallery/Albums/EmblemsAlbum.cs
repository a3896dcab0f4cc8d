/*
 * Lays the pictures named by the level and resource settings out in rows on one canvas, for a
 * single shot. Sheet gathers them by kind and Line turns each group into a row.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>The pictures that the data names: chests, rank badges, flags, worlds and gem skills.</summary>
public sealed class EmblemsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
        [new("emblems", studio => studio.Game.Stage(() => [new Canvas { Children = [Sheet(GameState.AssetLevel)] }]))];

    /// <summary>
    /// Each chest gives two pictures, closed then open. Flags break into rows of eight, the last
    /// perhaps shorter, and Union drops a picture that occurs twice among worlds and skills.
    /// </summary>
    private static Widget Sheet(SettingsAssetLevel levels) => Panels.Raised().Stretched().Holding(new Column
    {
        Gap = 24,
        Children =
        [
            Line(levels.listChestDatas.SelectMany(chest => new[] { chest.sprite, chest.spriteOpen }), 170),
            Line(levels.listFakeRank.Select(tier => tier.sprite), 170),
            .. SettingResourcesData.Instance.listFlag.Chunk(8).Select(flags => Line(flags, 150)),
            Line(levels.listWorldData.Select(world => world.icon)
                .Union(levels.listSpecialSkillDatas.Select(skill => skill.imageIcon)), 140),
        ],
    }.Stretched());

    /// <summary>
    /// The row's width is fixed, whatever it holds: eight flags at 150 need 8 × 150 + 7 × 12 = 1284
    /// of the 1860.
    /// </summary>
    private static Row Line(IEnumerable<Picture> pictures, float size) =>
        new Row { Gap = 12, Children = [.. pictures.Select(picture => new Image { Picture = picture }.Sized(size))] }.Sized(1860, size);
}
