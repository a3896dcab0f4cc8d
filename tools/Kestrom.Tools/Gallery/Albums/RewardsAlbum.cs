/*
 * Brings up chests, rewards, the ranking and the battle pass over the home scene. There are two
 * ways in: one reaches the home, waits a second and then runs an action there; the other writes a
 * veteran's progress first and loads the home afterwards, so the scene starts with it. Popups use
 * the first way because they need the home's canvases, and progress that the home shows on arrival
 * uses the second.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>Chests, reward popups, the ranking and the battle pass.</summary>
public sealed class RewardsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("chest-opening", Opening),
        new("chest-opened", studio => AtHome(studio, () => Utils.ShowRewardChest(ETypeChest.SPECIAL, RewardTemplates.Chest)).Advance(4)),
        new("chest-info", studio => AtHome(studio, () => UIPopupChestInfo.Open(ETypeChest.GOLD, 120, null, null)).Advance(1)),
        new("reward-popup", studio => AtHome(studio, ShowReward).Advance(1.5f)),
        new("chest-keys-won", studio => Veteran(studio, keysWon: 20).Advance(0.75f)),
        new("chest-key-dialog", studio => Veteran(studio).Advance(1).Click("KeyChest").Advance(1)),
        new("chest-slots", studio => AtHome(studio, ShowSlots).Click("Slot 1").Advance(1)),
        new("rank-list", studio => Veteran(studio).Click("Ranking").Advance(1)),
        new("rank-top", studio => Veteran(studio, points: 3200).Click("Ranking").Advance(1)),
        new("rank-soon", studio => AtHome(studio).Click("Ranking").Click("World").Advance(1)),
        new("rank-up", studio => AtHome(studio, () => GameState.Instance.PointRank = 120).Click("Ranking").Advance(2)),
        new("pass-new", studio => AtHome(studio).Click("Battle Pass").Advance(1)),
        new("pass-season", studio => Veteran(studio).Click("Battle Pass").Advance(1)),
    ];

    /// <summary>
    /// The action runs once the home has been up for a second, and time does not advance after it.
    /// Callers must advance the game themselves to let a popup appear.
    /// </summary>
    private static GameDriver AtHome(Studio studio, Action? then = null)
    {
        GameDriver game = studio.Game.WaitForScene(nameof(TypeNameScene.Home)).Advance(1);
        then?.Invoke();
        return game;
    }

    /// <summary>
    /// Keeps the key counts consistent: the current count is the old one plus those just won. With
    /// keysWon = 20 the state holds 45, 20 and 65, and with 0 there is no gain.
    /// </summary>
    private static GameDriver Veteran(Studio studio, int keysWon = 0, int points = 480)
    {
        GameDriver game = studio.Game;
        GameState state = GameState.Instance;
        (state.OldKeyChestForEffect, state.AddKeyChestForEffect, state.CurrentKeyChest) = (45, keysWon, 45 + keysWon);
        // Points are set first because they decide which rank rewards are due. The loop below then
        // takes those rewards until none is left, so no pending reward remains when the home
        // loads.
        state.PointRank = points;
        while (state.CountRankRewardsDue > 0) state.TryTakeRankReward(out _);
        state.CountNumberMatch = 12;
        state.SaveGame.listTicketNormalIsUnlock = [0, 1, 2];
        // Leaves out 2 but includes 3, so the VIP track has a gap that the normal track lacks.
        state.SaveGame.listTicketVipIsUnlock = [0, 1, 3];
        return game.WaitForScene(nameof(TypeNameScene.Home));
    }

    private static void ShowSlots()
    {
        Canvas canvas = HomeSceneController.Instance.mainCanvas.Add(new Canvas { Order = CanvasOrder.Tutorial });
        for (int i = 0; i < 3; i++)
        {
            ChestData chest = Utils.CopyChest((ETypeChest)i);
            chest.typeOpen = (ETypeOpenChest)i;
            // Places the cells at x = -260, 0 and 260. The names start at 0, so the "Slot 1"
            // clicked by the shot is the middle one.
            Widget cell = RewardTemplates.Slot.Create(canvas).Named($"Slot {i}").Get<Widget>().At(Anchor.Bottom, 260 * (i - 1), 0);
            cell.Get<UIOneChestComponent>().Setup(chest);
        }
    }

    private static void Opening(Studio studio)
    {
        GameDriver game = AtHome(studio, () => Utils.ShowRewardChest(ETypeChest.GOLD, RewardTemplates.Chest));
        studio.Columns = 4;
        // Sixteen frames, 0.18 seconds apart, follow the opening for 2.88 seconds and fill four
        // rows of four.
        for (int frame = 0; frame < 16; frame++)
        {
            game.Advance(0.18f);
            studio.TakeFrame(scale: 0.35f);
        }
    }

    private static void ShowReward() => RewardTemplates.Reward.Create(GameState.Instance.CanvasShop).Get<UIRewardVipTicket>()
        .SetupData(new DataRewardBase(ETypeChest.NONE, characterIndex: 30, Flagment: 4, gold: 700, gems: 15));
}
