/*
 * Stands the lineup's heroes on their spots and shows their level plates. ShowCharacterUse clears
 * the old models and starts BringOnLineup, which passes each saved slot to Stand over time;
 * ShowEffectTutorial takes the same path with the welcome's delays. The slot number indexes
 * listPos, plates and HeroModel.IdlePhases alike, so none may be shorter than the lineup.
 */
namespace Kestrom.Game.Home;

public sealed partial class HomeSceneController
{
    private const float ModelScale = 0.4f;
    private const float WelcomeDelay = 1.6f;
    private const float WelcomeInterval = 0.12f;

    /// <summary>Where the hero of each lineup slot stands.</summary>
    public required List<SceneObject> listPos;

    public required LineupPlate[] plates;

    /// <summary>Shines behind the lineup as the welcome presents it.</summary>
    public required SceneObject tutEffectObject;

    public readonly List<SceneObject> listUse = [];

    private Routine? entrance;

    /// <summary>Rebuilds the lineup's models: the first after one delay, the rest one by one.</summary>
    public void ShowCharacterUse(float delayStart, float delayShowHero)
    {
        CheckButtonHeroNotification();
        // An entrance still running has to stop before the list is cleared, or it would go on
        // adding models beside the new ones.
        StopRoutine(entrance);
        listUse.ForEach(model => model.Destroy());
        listUse.Clear();
        foreach (LineupPlate plate in plates) plate.Owner.SetActive(false);
        entrance = StartRoutine(BringOnLineup(delayStart, delayShowHero));
    }

    public void ShowEffectTutorial(bool isNeedDelay)
    {
        if (isNeedDelay) ShowHideTut(true);
        ShowCharacterUse(isNeedDelay ? WelcomeDelay : 0, isNeedDelay ? WelcomeInterval : 0);
    }

    public void ShowHideTut(bool isShow) => tutEffectObject.SetActive(isShow);

    private IEnumerator<Wait> BringOnLineup(float delayStart, float delayShowHero)
    {
        yield return Wait.Seconds(delayStart);
        // Read after the delay, so a lineup saved during the wait is the one that appears.
        int[] lineup = GameState.Instance.SaveGame.listCharacterUsing;
        for (int slot = 0; slot < lineup.Length; slot++)
        {
            Stand(GameState.CharacterDataAsset.ListCharacter[lineup[slot]], slot);
            yield return Wait.Seconds(delayShowHero);
        }
    }

    private void Stand(OneCharacterData hero, int slot)
    {
        SceneObject model = HeroModel.Create(hero, Owner, isShowEffectMini: true);
        model.Position = listPos[slot].Position;
        // Dropping the height turns the model about the vertical only, without tilting it towards
        // a higher camera. The position must be set first, since the direction is measured from
        // it.
        model.Rotation = Rotations.Look((Camera.Main!.Owner.Position - model.Position) with { Y = 0 });
        model.LocalScale = new Vector3(ModelScale);
        listUse.Add(model);
        HeroModel.StartIdling(model, HeroModel.IdlePhases[slot]);
        plates[slot].Show(hero);
    }
}
