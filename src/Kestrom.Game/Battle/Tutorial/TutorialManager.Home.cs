using static Kestrom.Game.Battle.ETutoriaStep;

namespace Kestrom.Game.Battle;

// Each hint is given the control to point at, and the action that pressing the control stands for.
public sealed partial class TutorialManager
{
    private const float ListSettleSeconds = 0.3f;
    private const float LevelHandDrop = 100;

    private bool isNeedShowTutContinuesAtLevelCampain;

    public SceneObject? currentHand { get; private set; }

    private static bool IsLineupLessonDue => IsPassed(TutOpenChest) && !IsPassed(ShowListHero_Step1);

    private bool HasHand => currentHand.Exists();

    public bool CheckDoneTutorialOpenChestAndChoiceHero() => IsPassed(TutOpenChest) && IsPassed(ShowListHero_Step1);

    public void ShowTutChest(SceneObject parent, Action action)
    {
        if (!IsPassed(TutOpenChest) && !HasHand) Guide(TutOpenChest, parent, action);
    }

    public void ShowTutChest2(SceneObject parent, Action action)
    {
        if (IsPassed(TutOpenChest) || HasHand) return;

        // The flags come first, since the action spends the keys that both hints wait for.
        Guide(TutOpenChest2, parent, () =>
        {
            StorePassed(TutOpenChest, TutOpenChest2);
            action();
        });
    }

    public void ShowListHero1(SceneObject parent, Action action)
    {
        if (IsLineupLessonDue && !HasHand) Guide(ShowListHero_Step1, parent, action);
    }

    /// <param name="parent">The card of a hero who could join the lineup. With none, the lineup hints count as passed.</param>
    /// <param name="action">Selects that hero.</param>
    public void ShowListHero2(SceneObject? parent, Action action)
    {
        if (!IsLineupLessonDue || HasHand || FindHint(ShowListHero_Step2) is not null) return;
        if (parent is null)
        {
            StoreLineupLesson();
            return;
        }

        // The wait belongs to the hint, so a hint that is closed sooner leaves no hand behind.
        TutorialBaseInGame hint = OpenHomeHint(ShowListHero_Step2, parent, action);
        hint.After(ListSettleSeconds, () =>
        {
            if (!hint.Owner.IsDoomed) CreateHand(parent);
        });
    }

    public void ShowListHero3(SceneObject parent, Action action)
    {
        if (IsLineupLessonDue && !HasHand) Guide(ShowListHero_Step3, parent, action);
    }

    /// <returns>Whether the hint opened.</returns>
    public bool ShowListHero4(SceneObject parent, Action action)
    {
        if (!IsLineupLessonDue || HasHand) return false;

        Guide(ShowListHero_Step4, parent, action + StoreLineupLesson);
        return true;
    }

    public void ShowListHero5ButtonBack(SceneObject parent)
    {
        if (!HasHand) CreateHand(parent).LocalScale = new Vector3(1, -1, 1);
    }

    public void ShowContinuesCampain1(SceneObject parent, Action action)
    {
        DestroyHand();
        if (IsPassed(Continues_Campain1) || !CheckDoneTutorialOpenChestAndChoiceHero()) return;

        StorePassed(Continues_Campain1);
        Guide(Continues_Campain1, parent, () =>
        {
            isNeedShowTutContinuesAtLevelCampain = true;
            action();
        }).LocalScale = new Vector3(-1, 1, 1);
    }

    /// <summary>The hint lies over <paramref name="parent"/> whichever <paramref name="level"/> that button starts.</summary>
    public void ShowContinuesCampain2(int level, SceneObject parent, Action action)
    {
        if (!isNeedShowTutContinuesAtLevelCampain || HasHand) return;

        isNeedShowTutContinuesAtLevelCampain = false;
        IsBackFromLevel1 = false;
        Guide(Continues_Campain2, parent, action).LocalPosition -= Vector3.UnitY * LevelHandDrop;
    }

    public void DestroyHand()
    {
        if (currentHand.Exists()) currentHand.Destroy();
        currentHand = null;
    }

    private static void StorePassed(params ReadOnlySpan<ETutoriaStep> steps)
    {
        foreach (ETutoriaStep step in steps) MarkPassed(step);
        FileUtils.Save();
    }

    private static void StoreLineupLesson() => StorePassed(ShowListHero_Step1, ShowListHero_Step2, ShowListHero_Step3, ShowListHero_Step4);

    private SceneObject CreateHand(SceneObject parent) => currentHand = handObject.Create(parent);

    /// <summary>Opens a hint with a hand on its control, and returns the hand.</summary>
    private SceneObject Guide(ETutoriaStep step, SceneObject parent, Action action)
    {
        OpenHomeHint(step, parent, action);
        return CreateHand(parent);
    }

    private TutorialBaseInGame OpenHomeHint(ETutoriaStep step, SceneObject parent, Action action)
    {
        TutorialBaseInGame hint = OpenHint(step, DestroyHand + action);
        hint.SetTransformButtonClose(parent);
        return hint;
    }
}
