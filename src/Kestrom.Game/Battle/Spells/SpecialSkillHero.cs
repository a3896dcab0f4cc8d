/*
 * Watches for a battle going badly, then offers a random legendary hero for a rewarded video.
 * OnStarted either switches the owner off or gathers the candidates and starts a quiet period,
 * after which isNeedChecking lets OnFrame poll the field. When few units are left and an enemy has
 * come far enough, OnFrame shows the button and stops polling. A click plays the video, and its
 * callback creates the hero and hides the button.
 */
namespace Kestrom.Game.Battle;

/// <summary>Offers a legendary hero for one battle, in return for a video, when the player is being overrun.</summary>
public sealed class SpecialSkillHero : Component
{
    private const float PictureSeconds = 0.4f, QuietSeconds = 20, OverrunX = -9, HeroScale = 2;
    private const int FramesPerCheck = 15, FewUnits = 4;

    public required Button buttonTrial;
    public required Image avatar;
    public required List<Picture> avatarImg;

    private List<OneCharacterData> ListCharacter = [];
    private List<CharacterBase> listEnemy = [];
    private int vari;
    private bool isNeedChecking;

    private static CharacterManager Army => CharacterManager.Instance;

    protected override void OnStarted()
    {
        StartRoutine(CyclePictures());
        var heroes = GameState.CharacterDataAsset.ListCharacter;
        // All is true for an empty sequence, so a list with no legends switches the offer off too.
        if (GameState.CurrentLevelMap == 0 || heroes.Where(IsLegend).All(hero => hero.IsUnlock))
        {
            Owner.SetActive(false);
            return;
        }

        var lineup = GameState.Instance.SaveGame.listCharacterUsing;
        // The lineup holds positions in the full character list, so the index must come from the
        // unfiltered sequence.
        ListCharacter = Utils.CopyList(heroes.Where((hero, index) => IsLegend(hero) && !lineup.Contains(index)));
        buttonTrial.SetActive(false);
        buttonTrial.Clicked += Offer;
        CoroutineUtils.CreateCoroutine(QuietSeconds, () => isNeedChecking = true);
    }

    protected override void OnFrame()
    {
        if (!isNeedChecking || Time.FrameCount % FramesPerCheck != 0) return;

        listEnemy = EnemySpawner.Instance.ListCharacter;
        // Four units and an enemy at X -9.5 bring the offer; five units, or an enemy at exactly
        // -9, do not.
        if (Army.ListCharacter.Count <= FewUnits && listEnemy.Exists(static unit => unit.Exists() && unit.Owner.Position.X < OverrunX))
        {
            buttonTrial.SetActive(true);
            isNeedChecking = false;
        }
    }

    private static bool IsLegend(OneCharacterData hero) => hero.typeCharacter == ETypeCharacter.Legend;

    private IEnumerator<Wait> CyclePictures()
    {
        for (; ; vari = (vari + 1) % avatarImg.Count)
        {
            avatar.Picture = avatarImg[vari];
            yield return Wait.Seconds(PictureSeconds);
        }
    }

    private void Offer() => MyAds.Instance.ShowRewardedVideo((isEarned, _) =>
    {
        // The video ends later, when this component may be gone. The hidden button also marks the
        // hero as given, so a second callback adds none.
        if (!isEarned || !this.Exists() || !buttonTrial.Active) return;

        CreateHero(Army.allPosPlayer.specialHeroPos!.Position);
        buttonTrial.SetActive(false);
    });

    private void CreateHero(Vector3 position)
    {
        var unit = Utils.CreateOneCharacter(
            false, Rng.Pick(ListCharacter), 0, position, Quaternion.Identity, Army.myParent, Army.allPosPlayer, Army.IsNeedDefence, false);
        unit.Owner.LocalScale *= HeroScale;
        unit.typeMove = ETypeCharacterMove.Pos_Lobby;
        unit.TypePlayer = ETypePlayer.Hero;
        // The position passed in is only a start; the unit moves to the slot found here.
        if (unit.FindPositionLobby() is { } slot) unit.Owner.Position = slot.Position;
        else unit.Owner.Destroy();

        unit.effect?.ShowEffectSpawnSpecialHeroes();
        isNeedChecking = false;
    }
}
