namespace Kestrom.Tools.Gallery;

/// <summary>The empty maps from the battle camera: each landscape, the arenas and the bosses' lairs.</summary>
public sealed class MapsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        .. Landscapes.All.Select((land, world) => new Shot($"map-{land.Name}", studio => Show(studio, $"Maps/World{world}_{world % 3}"))),
        new Shot("map-arenas", studio => Sheet(studio, Enumerable.Range(0, 4).Select(index => $"Maps/Arena{index}"), columns: 2)),
        new Shot("map-lairs", studio => Sheet(studio, FighterLooks.Bosses.Select(boss => $"Maps/{boss.Name}"), columns: 3)),
        new Shot("map-home", studio => studio.Game.Stage(() => [new HomeBackdrop().Root])),
    ];

    private static void Show(Studio studio, string map)
    {
        studio.Game.Stage(() =>
        [
            new("Camera") { LocalPosition = new(0, 18, -28), LocalRotation = Rotations.Euler(30, 0, 0), Components = [new Camera { FieldOfView = 43 }] },
        ]);
        new Template(map).Create(Vector3.Zero, Quaternion.Identity);
        studio.Game.Frames();
    }

    private static void Sheet(Studio studio, IEnumerable<string> maps, int columns)
    {
        studio.Columns = columns;
        foreach (string map in maps)
        {
            Show(studio, map);
            studio.TakeFrame(scale: .5f);
        }
    }
}
