/*
 * Builds the scenery and atmosphere of the three sorts of battle map. `Road`, `Arena` and `Lair`
 * each make a `Gardener` from the seed, place their large props, clear the ground around some of
 * them, and hand over to `Finish`, which adds the planting common to all maps and assembles the
 * scene object. Clearings only affect scatterings made after them, so they must come first. All
 * draws share the gardener's one random sequence, so adding, removing or moving a draw changes
 * everything drawn later on that map.
 */
namespace Kestrom.Content.Maps;

/// <summary>Builds battle maps. They are looks only: tall things stand behind the field, and only flat ones where units walk.</summary>
public static class Battlefield
{
    private const float FarZ = 22;
    private const float BackRowZ = 17.5f;
    private const float LandmarkSpacing = 21;
    private const float LandmarkClearing = 4.2f;
    private const float BayWidth = 7;
    private const int BaysPerSide = 7;
    private const int SeatsPerRow = 5;

    private static readonly (float, float) BackWidth = (-75, 75);
    private static readonly (float, float) FrontWidth = (-54, 54);
    /// <summary>
    /// Height and depth of each row within its own bay, before the bay is moved into the stand.
    /// </summary>
    private static readonly (float Y, float Z)[] SeatRows = [(1.6f, 1), (2.5f, 2.4f)];
    private static readonly uint[] Complexions = [0xFFCFA3, 0xF2B07E, 0xC98550, 0x8F5A3A, 0x8FD14F];
    private static readonly uint[] Clothes = [0xFFC83D, 0xF03E45, 0x2B8CF2, 0x45C232, 0x9A4BEE, 0xFF8A2B, 0xF5F5FA, 0x6B3F26];

    /// <summary>A road between two castles.</summary>
    public static SceneObject Road(Landscape land, Floor floor, int seed)
    {
        Gardener gardener = new(seed);
        Livery accent = new() { Team = Rgba.Hex(land.Accent), Trim = Rgba.Hex(land.Accent) };
        for (int i = -2; i <= 2; i++)
        {
            float x = i * LandmarkSpacing + gardener.Between(-5, 5);
            // Adding 2 makes the offset run from 0 to 4, so the seed picks the first landmark and
            // the rest follow in turn. With seed 4 and three landmarks the indices are 1, 2, 0, 1,
            // 2. The seed must not be negative and the list must not be empty.
            string landmark = land.Landmarks[(seed + i + 2) % land.Landmarks.Length];
            gardener.Place(landmark, Prop.Place(x, 0, BackRowZ + 1, gardener.Between(-20, 20)), accent);
            gardener.Clear(x, BackRowZ, LandmarkClearing);
        }

        gardener.Fence(land.Fence, gardener.Between(-11, -4), 14.4f, spans: 6);
        gardener.Fence(land.Fence, gardener.Between(-40, -34), 14.4f, spans: 4);
        gardener.Fence(land.Fence, gardener.Between(24, 30), 14.4f, spans: 4);
        // Starts at 15.2, behind the fences at 14.4, because `Fence` clears no ground for itself.
        gardener.Scatter(land.Undergrowth, BackWidth, (15.2f, 16.6f), 56);
        // Stays within 6.5 of the middle, inside even the narrowest campaign road, whose half
        // width is 8.
        gardener.Scatter(land.Litter, FrontWidth, (-6.5f, 6.5f), 60);
        return Finish(land, floor, gardener);
    }

    /// <summary>A paved ring before a grandstand, half of it for each side.</summary>
    public static SceneObject Arena(Landscape land, int seed)
    {
        Gardener gardener = new(seed);
        for (int bay = -BaysPerSide; bay <= BaysPerSide; bay++)
        {
            // The stand curves round the ring's ends.
            float x = bay * BayWidth;
            // The square of the bay number pulls both ends forward alike, while the yaw keeps its
            // sign. Bay 0 stands at z 17 unturned; bay 7 stands at x 49, z 13.57, turned 8.05
            // degrees.
            Matrix4x4 place = Prop.Place(x, 0, BackRowZ - .5f - bay * bay * .07f, yawDegrees: bay * 1.15f);
            Rgba team = (bay < 0 ? Skin.Blue : bay > 0 ? Skin.Red : Skin.Purple).Face;
            gardener.Place(bay == 0 ? "royal-box" : "grandstand", place, new Livery { Team = team }, outline: true);
            // The radius equals the spacing, so neighbouring circles overlap and no tree or verge
            // plant from `Finish` lands behind the stand. At z 17.5 trees begin only near x 56 on
            // either side.
            gardener.Clear(x, BackRowZ + 1, BayWidth);
            if (bay != 0)
            {
                SeatCrowd(gardener, place);
            }
        }

        gardener.Place("arena-emblem", Matrix4x4.Identity);
        // `with` copies the land, so the shared landscape keeps its own road and pools. Of the
        // arena lands, Snow is the one that has pools to remove.
        return Finish(land with { Pools = 0, Road = (0xF0DDB4, 0xC9A878) }, Floor.Ring, gardener);
    }

    /// <summary>A pit ringed with standing stones, under a stormy sky.</summary>
    public static SceneObject Lair(Landscape land, Rgba glow, int seed)
    {
        Gardener gardener = new(seed);
        Livery lights = new() { Trim = glow };
        gardener.Place("lair-gate", Prop.Place(0, 0, BackRowZ + .5f), lights, outline: true);
        gardener.Place("rune-circle", Matrix4x4.Identity, lights);
        gardener.Clear(0, BackRowZ + 1, 6.5f);
        foreach (int side in (int[])[-1, 1])
        {
            for (int i = 0; i < 6; i++)
            {
                // Each side curves forward as it goes out: x runs from 9 to 34, z from 16.5 to
                // 14.5, and the yaw reaches 30 degrees, mirrored by `side`.
                Matrix4x4 place = Prop.Place(side * (9 + i * 5), 0, 16.5f - i * i * .08f, side * i * 6, gardener.Between(.9f, 1.15f));
                gardener.Place(i % 2 == 0 ? "rune-stone" : "lair-torch", place, lights, outline: true);
            }
        }

        Planting[] remains = [new("bones", 1)];
        gardener.Scatter(remains, FrontWidth, (14.5f, 15.5f), 10);
        gardener.Scatter(remains, FrontWidth, (-13, -12), 8);
        // Trees, ground, pools and weather stay the land's own. `Ashen` halves each colour
        // channel, masks off the bit shifted in from its neighbour, and adds half of 0x706888:
        // 0xF2D18C becomes 0x796846, then 0xB19C8A. No channel can exceed 0xC3, so none carries
        // over.
        Landscape stormy = land with
        {
            Sky = new("sky-storm"),
            Air = (0x241A4A, 0x6A4A8F),
            Road = (Ashen(land.Road.Face), Ashen(land.Road.Edge)),
            Sun = new(1.02f, .95f, .97f),
            Shade = new(.7f, .68f, .92f),
        };
        return Finish(stormy, Floor.Pit, gardener);
    }

    /// <summary>Half way to a dull violet.</summary>
    private static uint Ashen(uint colour) => (colour >> 1 & 0x7F7F7F) + 0x383444;

    private static void SeatCrowd(Gardener gardener, in Matrix4x4 bay)
    {
        foreach (var (y, z) in SeatRows)
        {
            for (int seat = 0; seat < SeatsPerRow; seat++)
            {
                // Each spectator gets a fifth of the bay and strays only within its middle. Seat 0
                // averages x -2.8 and seat 4 averages 2.8; neighbours stay at least .98 apart.
                float x = ((seat + gardener.Between(.35f, .65f)) / SeatsPerRow - .5f) * BayWidth;
                Livery livery = new() { Skin = Colour(Complexions), Hair = Colour(Clothes), Main = Colour(Clothes) };
                // The seat's matrix goes on the left, so it applies first and the bay then carries
                // the seated spectator into the curved stand.
                gardener.Place("spectator", Prop.Place(x, y, z, gardener.Between(-25, 25), gardener.Between(.9f, 1.1f)) * bay, livery);
            }
        }

        Rgba Colour(uint[] choices) => Rgba.Hex(gardener.Pick(choices));
    }

    private static SceneObject Finish(Landscape land, Floor floor, Gardener gardener)
    {
        float verge = floor.HalfWidth + 1;
        // Trees stop half a unit short of the far edge or the shore, whichever is nearer: z 21.5
        // as a rule, 18.1 on the beach.
        gardener.Scatter(land.Trees, BackWidth, (BackRowZ, MathF.Min(FarZ, land.ShoreZ) - .5f), 96);
        // The verge begins one unit outside the floor, at 9.4 for `Floor.Trail` and 12.5 for
        // `Floor.Ring`. A floor with a half width of 14 or more would turn this band inside out.
        gardener.Scatter(land.Verge, BackWidth, (verge, 15), 130);
        gardener.Scatter(land.Verge, FrontWidth, (-14, -verge), 130);
        gardener.Scatter(land.Undergrowth, FrontWidth, (-14.2f, -13), 34);

        SceneObject map = new($"Map {land.Name}") { Components = [land.CreateAtmosphere(floor, FarZ), gardener.Scenery] };
        if (land.Weather is { } weather)
        {
            map.Attach(new ParticleEffect { Emitters = [weather] });
        }
        return map;
    }
}
