namespace Kestrom.Game.Core;

/// <summary>A strip of tabs with an underline that glides to the selected one.</summary>
public class UIButtonTabBaseComponent : Component
{
    private const float ArrivalDistance = 0.02f;

    public required Button[] buttonTab;
    public required SceneObject lineFocus;

    /// <summary>Raised when the player picks another tab, but not when code does.</summary>
    public Action<int>? OnClickButton;

    /// <summary>The share of the remaining way that the underline covers per second.</summary>
    public float speed = 20;

    public bool isActiveMove;
    public SceneObject? buttonSelected;

    public virtual void ShowOrHideOneButton(int index, bool show) => buttonTab[index].SetActive(show);

    public virtual void SetButton(int index)
    {
        if (buttonSelected.Exists()) UnActiveButton(buttonSelected);
        ActiveButton(index);
    }

    public virtual void ActiveButton(int index)
    {
        buttonSelected = buttonTab[index];
        isActiveMove = true;
    }

    public virtual void UnActiveButton(int index) => UnActiveButton(buttonTab[index]);

    public virtual void UnActiveButton(SceneObject tab) { }

    public virtual void MoveHorizontal() => Approach(Vector3.UnitX, Math.Clamp(speed * Time.Delta, 0, 1));

    public virtual void MoveVetical() => Approach(Vector3.UnitY, Math.Clamp(speed * Time.Delta, 0, 1));

    public virtual void EndMoveButton(bool horizontal)
    {
        isActiveMove = false;
        Approach(Vector3.UnitZ + (horizontal ? Vector3.UnitX : Vector3.UnitY), 1);
    }

    protected override void OnStarted()
    {
        for (int i = 0; i < buttonTab.Length; i++)
        {
            int index = i;
            buttonTab[i].Clicked += () => ClickButton(index);
        }

        // A screen that opens at a section has picked its tab before this first frame.
        if (!buttonSelected.Exists()) SetButton(0);
    }

    protected override void OnFrame()
    {
        if (!isActiveMove || !buttonSelected.Exists()) return;
        MoveHorizontal();
        if (Utils.Distance(lineFocus.Position, buttonSelected.Position) < ArrivalDistance) EndMoveButton(horizontal: true);
    }

    private void ClickButton(int index)
    {
        if (buttonSelected == buttonTab[index]) return;
        SetButton(index);
        OnClickButton?.Invoke(index);
    }

    private void Approach(Vector3 axes, float share)
    {
        if (buttonSelected.Exists()) lineFocus.Position += (buttonSelected.Position - lineFocus.Position) * axes * share;
    }
}
