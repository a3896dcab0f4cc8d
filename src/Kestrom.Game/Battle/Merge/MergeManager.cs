namespace Kestrom.Game.Battle;

/// <summary>Merges two equal units of the player into one of the next star: tap one and then the other, or press the button.</summary>
public sealed class MergeManager : SceneSingleton<MergeManager>
{
    /// <summary>How far below the pointer the ground is sought, so that a tap on a body finds its feet.</summary>
    public float subRangeY = 45;

    public float radiusCast = 3;
    public required LayerMask layer;
    public required LayerMask layerCastAll;

    private readonly List<Collider> nearby = [];

    /// <summary>The selected unit.</summary>
    public MergerComponent? saveCharacter1 { get; private set; }

    /// <summary>The ground point of the last pick.</summary>
    public Vector3 t { get; private set; }

    private static SettingResourcesData Tuning => SettingResourcesData.Instance;

    public void FindAutoMerge() => Utils.FindAutoMerge(false, group =>
    {
        TutorialManager.Instance.SetTutorialCreatePass(ETutoriaStep.ButtonMergeAuto);
        StartMergeCharacter(group[0], group[1]);
    });

    /// <summary>Merges <paramref name="merge1"/> into <paramref name="merge"/>.</summary>
    public void StartMergeCharacter(MergerComponent merge1, MergerComponent merge)
    {
        if (!merge1.Exists() || merge1.Unit.Star != merge.Unit.Star) return;

        var lineup = CharacterManager.Lineup;
        CharacterManager.Instance.Merge(merge1, merge, lineup.FindLast(hero => hero.Name == merge.Unit.CurrentData.Name) ?? lineup[0]);
        DeactiveMerge();
        Mixer.Play(MyConfigs.Sound_Fx_Merge);
    }

    protected override void OnFrame()
    {
        if (WorldPointer.WasPressed && Manager.Instance is { IsActiveSkillSpecial: false }
            && FieldRays.Tap(Pointer.Position - new Vector2(0, subRangeY), layer, out var hit))
        {
            Tap(CastSpere(hit.Point));
        }

        if (!saveCharacter1.Exists()) DeactiveMerge();
    }

    private static bool IsPlayers(MergerComponent marker) => !marker.IsEnemy;

    private static bool CanGrow(MergerComponent marker) => marker.Unit.Star < marker.Unit.MaxStar - 1;

    // An object's name holds the hero and the star.
    private bool IsPartner(MergerComponent marker) =>
        saveCharacter1.Exists() && marker != saveCharacter1 && marker.Owner.Name == saveCharacter1.Owner.Name
        && IsPlayers(marker) && CanGrow(marker);

    private void Tap(MergerComponent? picked)
    {
        if (picked is null) DeactiveMerge();
        else if (!GameState.Instance.isActiveMerge) ActiveMerge(picked);
        else if (IsPartner(picked)) StartMergeCharacter(saveCharacter1!, picked);
        else DeactiveMerge();
    }

    /// <summary>The player's hero nearest to a point; a partner too new to wear its ring comes first.</summary>
    private MergerComponent? CastSpere(Vector3 point)
    {
        t = point;
        Physics.OverlapSphere(point, radiusCast, layerCastAll, nearby);
        var heroes = nearby
            .Select(collider => collider.Owner.FindInParents<MergerComponent>())
            .OfType<MergerComponent>()
            .Where(IsPlayers)
            .OrderBy(marker => Utils.Distance(point, marker.Owner.Position))
            .ToList();
        return heroes.Find(marker => !marker.IsMerging && IsPartner(marker)) ?? heroes.FirstOrDefault();
    }

    private void ActiveMerge(MergerComponent selected)
    {
        if (!CanGrow(selected))
        {
            UIPopupMessageManager.CreateMessage(Tuning.Message_MaxMerge);
            return;
        }

        GameState.Instance.isActiveMerge = true;
        saveCharacter1 = selected;
        bool hasPartner = false;
        foreach (var marker in Scene.FindAll<MergerComponent>())
        {
            if (marker == selected || IsPartner(marker))
            {
                marker.ActiveMerge(isMaster: marker == selected);
                hasPartner |= marker != selected;
            }
            else marker.Hide();
        }

        if (!hasPartner) UIPopupMessageManager.CreateMessage(Tuning.Message_NotFoundHeroToMerge);
    }

    private void DeactiveMerge()
    {
        if (!GameState.Instance.isActiveMerge) return;

        GameState.Instance.isActiveMerge = false;
        saveCharacter1 = null;
        foreach (var marker in Scene.FindAll<MergerComponent>()) marker.Reset();
    }
}
