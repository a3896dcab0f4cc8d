/*
 * Counts ticks while the match runs and drops a pooled coin near the middle of the view when the
 * wait is over. GameStart sets the first wait, and each expiry draws the next. OnFrame turns a tap
 * that hits the gift layers into money and returns the coin to the pool. listMoneyCoinAdd holds
 * the uncollected coins, and its length limits further drops.
 */
namespace Kestrom.Game.Battle;

// Drops coins in view from time to time, and pays for each that is tapped.
public sealed partial class ManagerLevelCampain
{
    private const int FirstCoinMinTicks = 4, FirstCoinMaxTicks = 7, MaxCoins = 4;
    private const float DropReach = 40, DropRadius = 6, DropShift = 1.5f, SparkleHeight = 0.5f, SparkleSeconds = 3;

    public required Template prefabMoney;
    public required LayerMask layerToCheckGift;

    private readonly List<SceneObject> listMoneyCoinAdd = [];
    private int timeToShowMoneyGift, maxtimeToShowMoneyGift;

    protected override void OnFrame()
    {
        if (WorldPointer.WasPressed && FieldRays.Tap(Pointer.Position, layerToCheckGift, out var hit))
        {
            Collect(hit.Collider.Owner, hit.Point);
        }
    }

    private void AwaitCoin(int ticks)
    {
        timeToShowMoneyGift = 0;
        maxtimeToShowMoneyGift = ticks;
    }

    private void TickCoins()
    {
        if (++timeToShowMoneyGift >= maxtimeToShowMoneyGift)
        {
            var tuning = SettingResourcesData.Instance;
            // The wait restarts before the drop is tried, so with four coins out, or no ground
            // hit, this drop is skipped and not retried on the next tick.
            AwaitCoin(Rng.Range(tuning.minTimeToShowMoneyGift, tuning.maxTimeToShowMoneyGift));
            DropCoin();
        }
    }

    private void DropCoin()
    {
        if (listMoneyCoinAdd.Count < MaxCoins && FieldRays.Centre(DropReach, out var hit))
        {
            var offset = Rng.InUnitCircle() * DropRadius + new Vector2(DropShift);
            listMoneyCoinAdd.Add(Pool.Take(prefabMoney, hit.Point + new Vector3(offset.X, 0, offset.Y), Quaternion.Identity));
        }
    }

    private void Collect(SceneObject coin, Vector3 point)
    {
        var tuning = SettingResourcesData.Instance;
        listMoneyCoinAdd.Remove(coin);
        Pool.Return(coin);
        GameState.Instance.CurrentMoney += Rng.Range(tuning.minMoneyToShowMoneyGift, tuning.maxMoneyToShowMoneyGift);
        Pool.Return(Pool.Take(tuning.effectAddMoneyFarmer, point + Vector3.UnitY * SparkleHeight, Quaternion.Identity), SparkleSeconds);
        Mixer.Play(MyConfigs.Sound_Fx_Click_Coin);
    }
}
