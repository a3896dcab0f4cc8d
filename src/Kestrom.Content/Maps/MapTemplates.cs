/*
 * Registers the battle maps by name: 75 for the worlds, 4 arenas and 12 boss lairs. Only the build
 * functions are stored here; `Battlefield` does its work when one is run.
 */
namespace Kestrom.Content.Maps;

/// <summary>The maps of the campaign's worlds, of the arena and of the bosses.</summary>
public static class MapTemplates
{
    private const int Worlds = 25;

    /// <summary>
    /// The position here is the number after the underscore in a map's name and part of its seed,
    /// so reordering or adding floors changes existing maps.
    /// </summary>
    private static readonly Floor[] WorldFloors = [Floor.Trail, Floor.Paved, Floor.Track];
    private static readonly Landscape[] Arenas = [Landscapes.Meadow, Landscapes.Desert, Landscapes.Snow, Landscapes.Autumn];

    private static readonly (string Boss, Landscape Land)[] Lairs =
    [
        ("Taurok_Boss", Landscapes.Desert), ("Gorm_Boss", Landscapes.Swamp), ("Tenzo_Boss", Landscapes.Autumn),
        ("Rimeka_Boss", Landscapes.Snow), ("Brine_Boss", Landscapes.Beach), ("Sylvar_Boss", Landscapes.Meadow),
        ("Pyrra_Boss", Landscapes.Volcano), ("Nyxa_Boss", Landscapes.Swamp), ("Solvei_Boss", Landscapes.Snow),
        ("Malgor_Boss", Landscapes.Volcano), ("Vyrm_Boss", Landscapes.Crystal), ("Aurel_Boss", Landscapes.Autumn),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (int world in Enumerable.Range(0, Worlds))
        {
            Landscape land = Landscapes.All[world % Landscapes.All.Count];
            foreach (var (index, floor) in WorldFloors.Index())
            {
                // Seeds do not repeat: World4_2 gets 4 * 3 + 2 = 14. With three floors and three
                // landmarks to a land, the floor's index also picks the leftmost landmark.
                catalog.AddTemplate($"Maps/World{world}_{index}", () => Battlefield.Road(land, floor, world * WorldFloors.Length + index));
            }
        }
        foreach (var (index, land) in Arenas.Index())
        {
            catalog.AddTemplate($"Maps/Arena{index}", () => Battlefield.Arena(land, seed: index));
        }
        foreach (var (index, (boss, land)) in Lairs.Index())
        {
            // The boss's look is read when the map is built, not while registering.
            catalog.AddTemplate($"Maps/{boss}", () => Battlefield.Lair(land, FighterLooks.Named(boss).Livery.Trim, seed: index));
        }
    }
}
