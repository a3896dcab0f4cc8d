namespace Kestrom.Content.Scenes;

/// <summary>Where things stand on a battlefield. The road runs along x: the player holds its negative half, the enemy the other.</summary>
internal static class Field
{
    public const float BaseX = 33, GateX = 25.5f;

    /// <summary>How far the camera may pan from the middle, with and without castles to look at.</summary>
    public const float CastlePan = 19, ArenaPan = 6;

    // From here a tap's ray still reaches the road's far corners.
    private const float CameraHeight = 18, CameraZ = -28, CameraPitch = 30, WidestView = 43, NarrowestView = 30;

    private const float RearColumnX = 22.5f, SlotScale = 0.25f, HeroX = 7.5f;
    private const float SlotGap = 3.4f;
    private const int SlotsPerColumn = 4, SlotCount = 16;

    private static readonly Vector3[] MinePlots = [new(13.5f, 0, 11.5f), new(21, 0, 12.5f)];
    private static readonly Vector3[] TeamSlots =
        [new(7, 0, 0), new(9.5f, 0, 3.4f), new(9, 0, -3.2f), new(12.5f, 0, 6.4f), new(11, 0, -6)];

    /// <summary>A place given on the enemy's half, mirrored for the player.</summary>
    public static Vector3 OnSide(bool isEnemy, Vector3 place) => isEnemy ? place : place with { X = -place.X };

    public static SceneObject Point(string name, bool isEnemy, float x) => new(name) { LocalPosition = OnSide(isEnemy, new(x, 0, 0)) };

    public static SceneObject Ground() => new("Ground")
    {
        Layer = Layers.Ground,
        Components = [new BoxCollider { Size = new(220, 10, 60), Centre = new(0, -5, 0) }],
    };

    public static SceneObject Camera(float pan) => new("Camera")
    {
        LocalPosition = new(0, CameraHeight, CameraZ),
        LocalRotation = Rotations.Euler(CameraPitch, 0, 0),
        Components =
        [
            new Camera(),
            new CameraHandler
            {
                isAutoSetMinXWhenStart = pan == CastlePan,
                cameraMinX = -pan,
                cameraMaxX = pan,
                cameraMinY = CameraHeight,
                cameraMaxY = CameraHeight,
                cameraMinZ = CameraZ,
                cameraMaxZ = CameraZ,
                zoomOutMin = NarrowestView,
                zoomOutMax = WidestView,
                timeZoomtarget = 0.5f,
            },
        ],
    };

    /// <summary>The square in which an army gathers before its castle.</summary>
    public static CreateAllPosition ArmyGrid(bool isEnemy)
    {
        SceneObject grid = new("Formation");
        return grid.Attach(new CreateAllPosition
        {
            isEnemy = isEnemy,
            transformpos = grid.Add(Point("Origin", isEnemy, RearColumnX)),
            prefabInit = grid.Add(new SceneObject("Slot").Scaled(SlotScale)),
            listPosStart = isEnemy ? [] : [.. Enumerable.Range(0, SlotCount).Select(index => grid.Add(StaggeredSlot(index)))],
            specialHeroPos = grid.Add(Point("Hero slot", isEnemy, HeroX)),
        });
    }

    /// <summary>The wedge in which a team of five lines up, its tip first.</summary>
    public static CreateAllPosition TeamGrid(bool isEnemy)
    {
        List<SceneObject> slots =
            [.. TeamSlots.Select((place, i) => new SceneObject($"Pos {i + 1}") { LocalPosition = OnSide(isEnemy, place) })];
        return new SceneObject("Formation").Holding(slots).Attach(new CreateAllPosition { isEnemy = isEnemy, listPosStart = slots });
    }

    public static SceneObject[] GoldMines(bool isEnemy) =>
        [.. MinePlots.Select(plot => Placed(isEnemy ? "Buildings/GoldMineEnemy" : "Buildings/GoldMine", OnSide(isEnemy, plot)))];

    public static SceneObject Placed(string template, Vector3 position)
    {
        SceneObject item = new Template(template).Build();
        item.LocalPosition = position;
        return item;
    }

    /// <summary>Every other row of the player's square stands half a step ahead, so that each fighter can be seen and clicked.</summary>
    private static SceneObject StaggeredSlot(int index)
    {
        var (column, row) = Math.DivRem(index, SlotsPerColumn);
        Vector3 steps = new(column + row % 2 / 2f, 0, row - (SlotsPerColumn - 1) / 2f);
        return new($"Pos {index + 1}") { LocalPosition = steps * SlotGap - Vector3.UnitX * RearColumnX };
    }
}
