namespace Kestrom.Content.Effects;

/// <summary>The stock emitters that effects are mixed from. Each is a record, so an effect states only where it differs.</summary>
internal static class Sprays
{
    public const float ChestHeight = 1.5f;

    // Just clear of the ground, so that flat pictures do not flicker in it.
    private static readonly Vector3 OnGround = Up(.07f);

    public static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>Makes a single picture stay, starting over unseen after each period.</summary>
    public static Emitter Lasting(this Emitter emitter, float period) =>
        emitter with { Loops = true, Life = period, SizeOverLife = Curve.Constant, OpacityOverLife = Curve.Constant };

    /// <summary>A picture that springs up in front of everything nearby and is gone.</summary>
    public static Emitter Pop(Picture picture, float size, float height = 0) => new()
    {
        Picture = picture, Facing = Facing.Front, Origin = Up(height), Size = size, Life = .32f, SizeOverLife = Curve.Pop,
    };

    public static Emitter Flash(Rgba color, float size, float height = ChestHeight) => Pop("fx-glow", size, height) with
    {
        Color = color, Glow = .5f, OpacityOverLife = Curve.FadeOut,
    };

    public static Emitter Rays(Rgba color, float size, float height = ChestHeight) => new()
    {
        Picture = "fx-rays", Color = color, Glow = .3f, Origin = Up(height), Size = size, Life = .9f, Spin = 70,
        SizeOverLife = Curve.Grow, OpacityOverLife = Curve.FadeOut,
    };

    /// <summary>A ring that races outwards over the ground.</summary>
    public static Emitter Wave(Rgba color, float size) => Mark("fx-wave", color, size, .5f) with { SizeOverLife = Curve.Grow };

    /// <summary>A picture that lies on the ground for a while.</summary>
    public static Emitter Mark(Picture picture, Rgba color, float size, float seconds) => new()
    {
        Picture = picture, Facing = Facing.Ground, Color = color, Origin = OnGround, Size = size, Life = seconds,
        OpacityOverLife = Curve.FadeOut,
    };

    public static Emitter Rune(Rgba color, float size, float seconds) => Mark("fx-rune", color, size, seconds) with
    {
        Spin = 80, SizeOverLife = new(.2f, 1.06f, 1, 1, 1, 1, 1, 1, 1, 1),
    };

    public static Emitter Beam(Rgba color, float width, float seconds = .7f) => new()
    {
        Picture = "fx-beam", Facing = Facing.Upright, Color = color, Glow = .35f, Size = width, Stretch = 2.8f, Life = seconds,
        SizeOverLife = new(.4f, 1.1f, 1, 1, 1), OpacityOverLife = Curve.FadeOut,
    };

    /// <summary>Round clouds that roll outwards over the ground.</summary>
    public static Emitter Puffs(int count, float size, float speed) => new()
    {
        Prop = Props.Named("fx-puff"), Color = Hues.Dust, Count = count, Origin = Up(size * .3f), Radius = size * .4f,
        Outward = (speed * .6f, speed), Upward = (0, speed * .35f), Drag = 4, Gravity = -1.5f, Life = (.45f, .75f),
        Size = (size * .65f, size), SizeOverLife = Curve.Pop,
    };

    /// <summary>Glints that fly out across the screen.</summary>
    public static Emitter Sparks(Rgba color, int count, float speed, float height = ChestHeight) => new()
    {
        Picture = "fx-twinkle", Facing = Facing.Front, Color = color, Count = count, Origin = Up(height), Starburst = true,
        Outward = (speed * .6f, speed), Drag = 5, Gravity = 3, Life = (.35f, .6f), Size = (.55f, .95f), SizeOverLife = Curve.Pop,
        Spin = (-200, 200),
    };

    /// <summary>Pictures that float up from a circle on the ground, one after another.</summary>
    public static Emitter Rising(Picture picture, Rgba color, int count, float radius, float size = .7f) => new()
    {
        Picture = picture, Color = color, Count = count, Duration = .45f, Origin = Up(.4f), Radius = (radius * .6f, radius),
        Upward = (2.5f, 4.2f), Life = (.7f, 1), Size = (size * .75f, size * 1.2f), SizeOverLife = Curve.Pop,
    };

    /// <summary>Solid bits that are thrown up, tumble, and shrink away where they land.</summary>
    public static Emitter Debris(string prop, Rgba color, int count, float size, float speed) => new()
    {
        Prop = Props.Named(prop), Color = color, Outline = true, Count = count, Origin = Up(1), Outward = (speed * .2f, speed * .5f),
        Upward = (speed * .7f, speed * 1.1f), Gravity = 22, Floor = size * .25f, Life = (speed * .09f, speed * .12f),
        Size = (size * .7f, size), SizeOverLife = new(.6f, 1, 1, 1, 1, .9f, 0), Tumbles = true, Angle = (0, 360), Spin = (-420, 420),
    };

    public static Emitter Coins(int count, float speed) => Debris("fx-coin", Hues.Gold, count, .75f, speed) with { Tumbles = false };

    /// <summary>Balls of fire that swell, redden and rise.</summary>
    public static Emitter Fireballs(int count, float size) => Puffs(count, size, size * 3.4f) with
    {
        Prop = Props.Named("fx-ember"), Color = Hues.Sunlight, EndColor = Rgba.Hex(0xFF2E1A), Upward = (size, size * 4), Life = (.5f, .8f),
    };

    public static Emitter Smoke(int count, float size) => Puffs(count, size, size * 1.6f) with
    {
        Color = Hues.Smoke, EndColor = Rgba.Hex(0xB9B4CF), Origin = Up(size), Delay = .3f, Duration = .35f, Gravity = -5,
        Life = (.8f, 1.3f),
    };
}
