/*
 * Separates tapping from buying. A tap only raises AutoCallNum; each frame ServeQueue turns at
 * most one waiting tap into a unit if there is room, money and a charge, and Refill then counts
 * time towards the next charge. Money and charges live in GameState, and this class only adds
 * charges, so it deducts nothing itself for a unit.
 */
namespace Kestrom.Game.Battle;

/// <summary>The unit button: queues its taps, buys a unit for each when it can, and refills its charges over time.</summary>
public sealed class CountCreateUnitComponent : Component
{
    private const float TestModeDuration = 0.1f, SpentPipOpacity = 0.3f, DisabledOpacity = 0.5f;

    public required Image progress;
    public SceneObject? hintBuy;

    /// <summary>One pip for each charge that the button can hold.</summary>
    public required Widget[] numbers;

    /// <summary>Seconds in which one charge comes back.</summary>
    public required float duration;

    public required SceneObject AutocallUnit;
    public required Label AutocallTxt;
    public required Button OffAutobtn;
    public required SceneObject NotiNum;
    public required SceneObject NotiGem;
    public required SceneObject NotiUnit;

    private Button button = null!;
    private Widget myCanvas = null!;
    private float count;

    /// <summary>Taps waiting to become units.</summary>
    public int AutoCallNum
    {
        get;
        private set
        {
            // The label, the queue display and the cancel button change only through this setter,
            // so they cannot drift from the number.
            field = value;
            AutocallTxt.SetNumber(value);
            AutocallUnit.SetActive(value > 0);
            OffAutobtn.SetActive(value > 0);
        }
    }

    protected override void OnCreated() => myCanvas = button = Owner.Get<Button>();

    protected override void OnStarted()
    {
        // Assigning zero runs the setter, which hides the queue display and the cancel button at
        // the start.
        AutoCallNum = 0;
        OffAutobtn.Clicked += () => AutoCallNum = 0;
        button.Clicked += () => AutoCallNum++;
        if (GameState.IsTest) duration = TestModeDuration;
    }

    protected override void OnFrame()
    {
        var state = GameState.Instance;
        ServeQueue(state);
        myCanvas.Opacity = button.Interactable ? 1 : DisabledOpacity;
        for (int pip = 0; pip < numbers.Length; pip++)
        {
            // Three charges light pips 0, 1 and 2 and dim the rest.
            numbers[pip].Opacity = pip < state.CurrentNumberCanClickCreateUnit ? 1 : SpentPipOpacity;
        }

        Refill(state);
    }

    private void ServeQueue(GameState state)
    {
        var army = CharacterManager.Instance;
        bool isFull = Manager.CountCharacterPlayer >= army.GetMaxPlayer();
        bool isPoor = state.CurrentMoney < state.MoneyPerUnit;
        bool isSpent = state.CurrentNumberCanClickCreateUnit <= 0;
        // Each obstacle has its own notice, and several can show at once.
        NotiUnit.SetActive(isFull);
        NotiGem.SetActive(isPoor);
        NotiNum.SetActive(isSpent);
        if (hintBuy is null) return;

        bool canBuy = !isFull && !isPoor && !isSpent;
        hintBuy.SetActive(canBuy);
        // One unit a frame, so that room, money and charges are read afresh before the next. Taps
        // that cannot be served yet stay in the queue.
        if (canBuy && AutoCallNum > 0)
        {
            army.CreateUnit();
            AutoCallNum--;
        }
    }

    private void Refill(GameState state)
    {
        // At full charges the timer is held at zero, so the next charge takes the full duration
        // once one is spent.
        if (state.CurrentNumberCanClickCreateUnit >= numbers.Length)
        {
            progress.Fill = count = 0;
            return;
        }

        count += Time.Delta;
        // The fill runs down from 1 to 0: one second into a duration of 4 it stands at 0.75.
        progress.Fill = 1 - count / duration;
        // Adds at most one charge a frame and drops any time beyond the duration.
        if (count > duration)
        {
            state.CurrentNumberCanClickCreateUnit++;
            count = 0;
        }
    }
}
