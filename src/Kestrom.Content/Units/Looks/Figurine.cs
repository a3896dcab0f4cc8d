/*
 * Poses a fighter's rig and flattens it into a single Model, which needs no skeleton or animation
 * afterwards. Build picks a stance by animation set, makes the rig and gathers its pieces;
 * Register adds a portrait factory for each look, which goes through PortraitOf to Build.
 */
namespace Kestrom.Content.Units;

/// <summary>A fighter as one still model, for portraits and displays. It faces +z and an ordinary one stands three units tall.</summary>
public static class Figurine
{
    // Weapons are turned side-on and kept clear of the face.
    private static readonly Grip Relaxed = new(.92f, 1.16f, .44f, Pitch: 6, Yaw: 6, Lean: 10);
    private static readonly Grip Brandished = new(1, 1.22f, .4f, Pitch: 6, Lean: 14);
    /// <summary>
    /// A barrel points ahead when no angles are set, so the pitch of -66 tips it well up and the
    /// yaw of 80 turns it nearly sideways.
    /// </summary>
    private static readonly Grip GunRaised = new(1.12f, 1.2f, .4f, Pitch: -66, Yaw: 80);
    private static readonly Grip CrossbowRaised = new(1.1f, 1.2f, .44f, Pitch: -80, Yaw: 170);
    private static readonly Grip BowShown = new(1.04f, 1.6f, .4f, Pitch: 4, Yaw: 70);

    public static Model Build(FighterLook look, int star = 0, Rgba team = default)
    {
        // Build is forced to 1 so that large and small fighters come out at the same scale.
        FighterRig rig = new(look with { Build = 1 }, star, StanceOf(look.Animation));
        // Each piece is moved by its own transform, then the model's offset, then the part's place
        // in the posed rig; another order would scatter the pieces.
        IEnumerable<Piece> pieces =
            from part in rig.Object.Children
            from model in part.Components.OfType<Model>()
            from piece in model.Prop.Pieces
            select piece with { Transform = piece.Transform * model.Offset * part.WorldMatrix };
        return new() { Prop = new(pieces), Livery = look.Livery with { Team = team } };
    }

    /// <summary>Adds every fighter's "portrait/Name".</summary>
    public static void Register(Catalog catalog)
    {
        foreach (FighterLook look in FighterLooks.All)
        {
            catalog.AddAsset($"portrait/{look.Name}", () => PortraitOf(look));
        }
    }

    private static Portrait PortraitOf(FighterLook look)
    {
        SceneObject subject = new(look.Name) { Components = [Build(look)] };
        // Bosses are also built at size 1, so only their frame differs: 4.8 high against 3.15.
        return look.Animation == AnimationSet.Boss
            ? new(subject) { Focus = new(0, 2.4f, 0), Height = 4.8f }
            : new(subject) { Focus = new(0, 2.42f, 0), Height = 3.15f };
    }

    /// <summary>
    /// The first grip is the right hand's, so a bow is shown in the left and a single gun in the
    /// right.
    /// </summary>
    private static Stance StanceOf(AnimationSet animation) => animation switch
    {
        AnimationSet.Bow => new(Relaxed, BowShown),
        AnimationSet.Dual => new(Brandished, Brandished),
        AnimationSet.DualGun => new(GunRaised, GunRaised),
        AnimationSet.OneGun or AnimationSet.TwoHandGun => new(GunRaised, Relaxed),
        AnimationSet.CrossBow => new(CrossbowRaised, Relaxed),
        _ => new(Brandished, Relaxed),
    };
}
