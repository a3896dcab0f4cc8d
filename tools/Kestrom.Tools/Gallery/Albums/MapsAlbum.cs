/*
 * Shows the maps under a fixed perspective camera. Staging always puts the camera in first, then
 * creates the map from its template and runs frames. World shots add two facing groups of static
 * figurines to that scene, while arenas and lairs are staged one after another and collected as
 * frames of one sheet.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>The landscapes, with fighters of both sides for scale and contrast, then the arenas and the bosses' lairs.</summary>
public sealed class MapsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        .. Landscapes.All.Select((land, world) => new Shot($"map-{land.Name}", studio => ShowWorld(studio, world))),
        new Shot("map-arenas", studio => Sheet(studio, Enumerable.Range(0, 4).Select(index => $"Maps/Arena{index}"), columns: 2)),
        new Shot("map-lairs", studio => Sheet(studio, FighterLooks.Bosses.Select(boss => $"Maps/{boss.Name}"), columns: 3)),
        new Shot("map-home", studio => studio.Game.Stage(() => [new HomeBackdrop().Root])),
    ];

    private static void ShowWorld(Studio studio, int world)
    {
        const int Ranks = 4;
        // The path uses the world's number and its remainder by three, so world 4 loads
        // Maps/World4_1. The number comes from the position in Landscapes.All, so that list's
        // order must match the map names.
        Show(studio, $"Maps/World{world}_{world % 3}");
        for (int i = 0; i < Ranks * 6; i++)
        {
            // Even i stands on the left in blue and odd i on the right in red, so i / 2 counts
            // places within one side. For i = 23 that is place 11: file 2 and rank 3, giving x = 3
            // + 2 * 4.5 = 12 and z = 3 * 3.8 - 6 = 5.4.
            int side = i % 2 == 0 ? -1 : 1;
            FighterLook look = FighterLooks.Heroes[(world * 13 + i * 7) % FighterLooks.Heroes.Count];
            Scene.Add(new SceneObject(look.Name)
            {
                LocalPosition = new(side * (3 + i / 2 / Ranks * 4.5f), 0, i / 2 % Ranks * 3.8f - 6),
                LocalRotation = Rotations.Euler(0, -side * 115, 0),
                LocalScale = new(look.Build),
                Components = [Figurine.Build(look, star: 0, (side < 0 ? Skin.Blue : Skin.Red).Face)],
            });
        }
        studio.Game.Frames();
    }

    private static void Show(Studio studio, string map)
    {
        studio.Game.Stage(() =>
        [
            new("Camera")
            {
                LocalPosition = new(0, 18, -28),
                LocalRotation = Rotations.Euler(30, 0, 0),
                Components = [new Camera { FieldOfView = 43 }],
            },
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
