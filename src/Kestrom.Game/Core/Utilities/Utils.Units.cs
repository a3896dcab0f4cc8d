namespace Kestrom.Game.Core;

// Making units, and finding them on the field.
public static partial class Utils
{
    private static List<Collider>? areaHits;

    /// <summary>Makes a battle unit. One that needs a slot and finds none is destroyed again at the end of the frame.</summary>
    public static CharacterBase CreateOneCharacter(
        bool isEnemy, OneCharacterData data, int star, Vector3 pos, Quaternion rotation, SceneObject? parent,
        CreateAllPosition createAllPosition, bool isNeedDefence, bool needFindPosLobby)
    {
        CharacterBase unit = CreateInactiveUnit(data.prefabTroops[star], ETypePlayer.Character, isEnemy, data, pos, rotation, parent);
        SceneObject root = unit.Owner;
        root.Name = $"{data.Name}_Star {star}";
        unit.Star = star;
        unit.SetPositionLobby(createAllPosition);
        SceneObject? slot = needFindPosLobby ? unit.FindPositionLobby() : null;
        if (slot.Exists()) root.Position = slot.Position;
        else if (needFindPosLobby) root.Destroy();

        if (isNeedDefence) unit.SetDefence();
        if (!isEnemy && root.FindInChildren<MeshTransparentComponent>(includeInactive: true) is { } mesh)
        {
            mesh.GetAllMeshReference();
            mesh.SetColor();
        }

        if (GameState.Instance.isActiveMerge) root.Find<MergerComponent>()?.Hide();
        root.Find<EffectNormalComponent>()?.ShowEffect(data.typeCharacter, isShowEffectMini: false);
        root.Active = true;
        return unit;
    }

    /// <summary>Makes a farmer of any of the record's looks, whatever the star, and sends it to a mine.</summary>
    public static CharacterBase CreateOneSpawn(
        bool isEnemy, OneCharacterData data, int star, Vector3 pos, Quaternion rotation, SceneObject? parent)
    {
        CharacterBase unit = CreateInactiveUnit(Rng.Pick(data.prefabTroops), ETypePlayer.Farmer, isEnemy, data, pos, rotation, parent);
        unit.Owner.Active = true;
        unit.GetGoldMines();
        unit.FindFood();
        return unit;
    }

    /// <summary>Does nothing: a unit's template brings all that it needs.</summary>
    public static void AddSomeClassIntoCharacter(CharacterBase character, Action<bool>? OnEndCountPlayer) { }

    /// <summary>Hands over the first group of a side's equal units that can still gain a star.</summary>
    /// <param name="isSilent">Says nothing when the player has no pair: for a search that the player did not ask for.</param>
    public static void FindAutoMerge(bool isEnemy, Action<List<MergerComponent>> callBackMerge, bool isSilent = false)
    {
        var groups = Scene.FindAll<MergerComponent>()
            .Select(marker => (marker, unit: marker.Owner.Get<CharacterBase>()))
            .Where(pair => pair.unit.IsEnemy == isEnemy && CanMerge(pair.unit))
            .OrderBy(pair => pair.unit.Owner.Name, StringComparer.Ordinal)
            .GroupBy(pair => (pair.unit.Owner.Name, pair.unit.Star), pair => pair.marker)
            .ToList();

        if (groups.Find(group => group.Count() > 1) is { } equals) callBackMerge([.. equals]);
        else if (groups.Count > 0 && !isEnemy && !isSilent)
            UIPopupMessageManager.CreateMessage(SettingResourcesData.Instance.Message_NotFoundHeroToMerge);
    }

    /// <summary>The units of one side that a sphere touches.</summary>
    public static List<CharacterBase> GetPlayerInYourArea(Vector3 pos, float radiusCast, bool foundEnemy) =>
        GetRaycastHitInYourArea(pos, radiusCast, foundEnemy).ConvertAll(static hit => hit.Owner.FindInParents<CharacterBase>()!);

    /// <summary>The colliders of one side's units that a sphere touches. The next search reuses the list.</summary>
    public static List<Collider> GetRaycastHitInYourArea(Vector3 pos, float radiusCast, bool foundEnemy)
    {
        List<Collider> hits = areaHits ??= [];
        Physics.OverlapSphere(pos, radiusCast, LayerMask.Of(Layers.Unit), hits);
        int kept = 0;
        for (int i = 0; i < hits.Count; i++)
            if (hits[i].Owner.FindInParents<CharacterBase>()?.IsEnemy == foundEnemy) hits[kept++] = hits[i];

        hits.RemoveRange(kept, hits.Count - kept);
        return hits;
    }

    /// <summary>The launch velocity that reaches a point after a given time under gravity.</summary>
    public static Vector3 GetVelocityByTime(Vector3 start, Vector3 end, float time) => (end - start) / time - Physics.Gravity * time / 2;

    private static bool CanMerge(CharacterBase unit) =>
        unit is { TypePlayer: ETypePlayer.Character, Owner.IsDoomed: false } && unit.Star < unit.MaxStar - 1;

    private static CharacterBase CreateInactiveUnit(
        Template template, ETypePlayer kind, bool isEnemy, OneCharacterData data,
        Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        var unit = template.Create(position, rotation, parent, active: false).Get<CharacterBase>();
        unit.Owner.Tag = Sides.UnitTag(isEnemy);
        unit.TypePlayer = kind;
        unit.IsEnemy = isEnemy;
        unit.CurrentData = data;
        return unit;
    }
}
