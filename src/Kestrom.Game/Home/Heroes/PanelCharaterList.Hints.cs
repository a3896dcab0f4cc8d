namespace Kestrom.Game.Home;

// The tutorial's lesson on the lineup. Each hint's action does what its control would, and asks for the next hint.
public sealed partial class PanelCharaterList
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    private void HintAtRecruit()
    {
        // A hero who is in the lineup already must not be led into a second slot.
        UIOneButtonItemShop? recruit = listUiCharacter.Find(button => button.CurrentData!.IsUnlock && !button.IsUsed);
        Tutorial.ShowListHero2(recruit?.Owner, () =>
        {
            ChangeSelection(listUiCharacter.IndexOf(recruit!), recruit!);
            HintAtUse();
        });
    }

    private void HintAtUse() => Tutorial.ShowListHero3(groupButton.BtnUse, () =>
    {
        OnClickButtonUse(selected);
        HintAtSlot();
    });

    private void HintAtSlot()
    {
        bool isShown = Tutorial.ShowListHero4(listUsing[0].Owner, () =>
        {
            OnSwitchCharacter(0);
            Tutorial.ShowListHero5ButtonBack(btnBack);
        });

        // The hint says it too, over a second shade under which the prompt could hardly be read.
        if (isShown) slotPrompt.SetActive(false);
    }
}
