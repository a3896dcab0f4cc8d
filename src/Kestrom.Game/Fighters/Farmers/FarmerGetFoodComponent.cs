/*
 * Drives a farmer's round trip, one call of GoToGetFood at a time. GetGoldMines must run first to
 * set the home and the mines, then FindFood draws a mine to start with. Each step heads for
 * currentTarget and, on arrival, picks up a lump or delivers it. The flag isBackHome tells which
 * leg is under way.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Walks a farmer between its side's mines and its home, and pays the player for every lump brought back.</summary>
public sealed class FarmerGetFoodComponent : Component
{
    private const float StopDistance = 3;
    private const float LumpScale = 0.7f;
    private const float PayEffectSeconds = 3;

    public required Template prefabFood;
    public SceneObject handLeft = null!;
    public SceneObject handRight = null!;
    public SceneObject? currentTarget;
    public bool IsEnemy;
    public List<GoldMineComponent> goldMines = [];
    public bool isBackHome;
    public SceneObject? startPos;
    public SceneObject? food;

    private NavAgent agent = null!;

    public void SetHand(SceneObject left, SceneObject right)
    {
        handLeft = left;
        handRight = right;
    }

    public void GetGoldMines(bool isEnemy)
    {
        IsEnemy = isEnemy;
        startPos = isEnemy ? EnemyHome() : CharacterManager.Instance?.GetPosStartCharacter();
        goldMines.AddRange(Scene.FindAll<GoldMineComponent>().Where(mine => mine.IsEnemy == isEnemy));
    }

    public void FindFood()
    {
        agent.StoppingDistance = StopDistance;
        // Without mines the target stays as it was. If that is null, GoToGetFood returns at once
        // and the farmer stays put.
        if (goldMines.Count > 0) currentTarget = Rng.Pick(goldMines).Owner;
    }

    /// <summary>One step of the trip.</summary>
    public void GoToGetFood()
    {
        if (!currentTarget.Exists()) return;

        // A unit keeps its fighting distance in every other state, a freeze included.
        agent.StoppingDistance = StopDistance;
        agent.Destination = currentTarget.Position;
        if (Utils.Distance(Owner.Position, currentTarget.Position) > StopDistance) return;

        // The flag still describes the leg just finished, so it is flipped only after the choice.
        if (isBackHome) Deliver(currentTarget);
        else PickUp();
        isBackHome = !isBackHome;
    }

    protected override void OnCreated()
    {
        agent = Owner.Get<NavAgent>();
        // If there is no CharacterModel, SetHand has to be called before the first pickup, which
        // reads handLeft.
        if (Owner.FindInChildren<CharacterModel>() is { } model) SetHand(model.leftHandContainer, model.rightHandContainer);
    }

    /// <summary>
    /// Prefers the home of a map-select spawner. A null anywhere along that path falls back to the
    /// spawner's mainHome.
    /// </summary>
    private static SceneObject? EnemyHome() =>
        (EnemySpawner.Instance as EnemyAIMapSelect)?.mainHomeEnemy?.posStartCharacter ?? EnemySpawner.Instance?.mainHome;

    private void PickUp()
    {
        food = prefabFood.Create(handLeft.Position, Quaternion.Identity);
        food.LocalScale = new Vector3(LumpScale);
        food.SetParent(handLeft);
        currentTarget = startPos;
    }

    private void Deliver(SceneObject home)
    {
        // Replaces currentTarget with the next mine, which is why home comes in as a parameter.
        FindFood();
        if (food.Exists()) food.Destroy();
        Utils.CreateEffect(SettingResourcesData.Instance.effectAddMoneyFarmer, home, Vector3.Zero, false, PayEffectSeconds);
        // Enemy farmers make the same trip and show the effect, but the gold and the sound are for
        // the player.
        if (IsEnemy) return;
        CharacterManager.Instance?.AddGold(GameState.Instance.AddMoneyFarmer);
        Mixer.Play(MyConfigs.Sound_Fx_Click_Coin);
    }
}
