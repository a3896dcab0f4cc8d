/*
 * Turns the first close into a page change: text1 gives way to text2, and only a later close goes
 * on to base.OnClose.
 */
namespace Kestrom.Game.Battle;

/// <summary>The two pages that open the first battle.</summary>
public sealed class TutorialBeforeStartGame : TutorialBaseInGame
{
    public bool isShowText1 = true;
    public required Label text1;
    public required Label text2;

    public override void OnClose()
    {
        if (!isShowText1)
        {
            base.OnClose();
            return;
        }

        isShowText1 = false;
        text1.SetActive(false);
        text2.SetActive(true);
    }
}
