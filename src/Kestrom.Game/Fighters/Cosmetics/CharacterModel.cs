/*
 * Hangs pieces made from templates on the containers of a model, and remembers them so that the
 * next set can replace them. AddModel does the placing for both head and weapons.
 */
namespace Kestrom.Game.Fighters;

/// <summary>The points of a unit's model that things can be hung on.</summary>
public sealed class CharacterModel : Component
{
    public required SceneObject rightHandContainer;
    public required SceneObject leftHandContainer;
    public required SceneObject shieldContainer;
    public required SceneObject headContainer;
    public SceneObject? headModel;
    public List<SceneObject> weaponModels = [];

    private Animator? tempAnimator;

    /// <summary>
    /// Looked up on first use and then kept. While none is found, each read looks again.
    /// </summary>
    public Animator? TempAnimator => tempAnimator ??= Owner.Find<Animator>();

    /// <summary>
    /// An empty template gives null and adds nothing to the list, so callers can pass one for a
    /// bare hand or head.
    /// </summary>
    public static SceneObject? AddModel(Template model, SceneObject parent, List<SceneObject>? list = null)
    {
        if (model.IsEmpty) return null;
        SceneObject piece = model.Create(parent);
        piece.LocalPosition = Vector3.Zero;
        piece.LocalRotation = Quaternion.Identity;
        piece.LocalScale = Vector3.One;
        piece.Active = true;
        list?.Add(piece);
        return piece;
    }

    public void SetHeadModel(Template model)
    {
        if (headModel.Exists()) headModel.Destroy();
        headModel = AddModel(model, headContainer);
    }

    public void SetWeaponModel(Template rightHand, Template leftHand, Template shield)
    {
        // The old pieces go before the new ones join the same list, or they would be destroyed
        // too.
        weaponModels.ForEach(piece => piece.Destroy());
        weaponModels.Clear();
        AddModel(rightHand, rightHandContainer, weaponModels);
        AddModel(leftHand, leftHandContainer, weaponModels);
        AddModel(shield, shieldContainer, weaponModels);
    }
}
