namespace Kestrom.Game.Fighters;

/// <summary>The game's physics layers, and which of them collide.</summary>
public static class Layers
{
    /// <summary>The parts of battle bodies. They touch only the ground: a led body cannot give way, so navigation spaces them.</summary>
    public const int BodyPart = 8;

    /// <summary>The parts of free-moving bodies, which also bump into props and each other.</summary>
    public const int Player_1 = 9;

    public const int Prop = 10;

    /// <summary>The one collider by which searches, taps and arrows find a unit.</summary>
    public const int Unit = 11;

    public const int Projectile = 12;
    public const int Coin = 13;

    /// <summary>What bodies stand on, coins are laid on and taps land on.</summary>
    public const int Ground = 14;

    public static LayerTable CreateTable() => new LayerTable()
        .Name(BodyPart, nameof(BodyPart))
        .Name(Player_1, "Player_1")
        .Name(Prop, nameof(Prop))
        .Name(Unit, nameof(Unit))
        .Name(Projectile, nameof(Projectile))
        .Name(Coin, nameof(Coin))
        .Name(Ground, "Ground")
        .Collide(Ground, BodyPart, Player_1, Prop)
        .Collide(Prop, Prop, Player_1)
        .Collide(Player_1, Player_1);
}
