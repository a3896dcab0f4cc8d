/*
 * Lets the player edit the name and flag kept in GameState.User. A flag is stored as soon as it is
 * clicked, while the name waits for the OK button or for the input to be submitted. Both changes
 * are announced through static events, which the profile header listens to. OnEnabled loads the
 * stored values each time the popup opens.
 */
namespace Kestrom.Game.Home;

/// <summary>The popup in which the player types a name and picks a flag.</summary>
public sealed class UIPopupInputName : Component
{
    public const int MaxNameLength = 20;


    public Action? OnClosePopup;
    public required Button btnOk;
    public required TextInput input;
    public required Button[] listFlag;
    public required Widget bgHighLight;

    public static event Action<string>? OnChangeNameSuccess;

    /// <summary>Static, since the welcome makes a popup of its own, and the header shows the flag of either.</summary>
    public static event Action? FlagChosen;

    public void RandomName() => input.Text = Rng.Pick(MyConfigs.ListNameFake);

    protected override void OnCreated()
    {
        input.MaxLength = MaxNameLength;
        input.Submitted += _ => Confirm();
        btnOk.Clicked += Confirm;
        // Take stops at the number of buttons, so surplus pictures are ignored: 12 pictures on 10
        // buttons fill 10. Each handler captures its own index.
        foreach ((int index, Picture flag) in SettingResourcesData.Instance.listFlag.Take(listFlag.Length).Index())
        {
            listFlag[index].Picture = flag;
            listFlag[index].SetActive(true);
            listFlag[index].Clicked += () => Choose(index);
        }
    }

    protected override void OnEnabled()
    {
        Highlight(GameState.User.indexFlag);
        input.Text = GameState.User.name;
    }

    private void Choose(int index)
    {
        // Stored before FlagChosen is raised, because the listening header reads the flag from
        // GameState.User and not from the event.
        GameState.User.indexFlag = index;
        Highlight(index);
        Mixer.Play(MyConfigs.Sound_Fx_Select_Item);
        FlagChosen?.Invoke();
    }

    private void Highlight(int index)
    {
        // The highlight becomes a child of the chosen flag and is then put at that flag's origin,
        // so one widget serves the whole list.
        bgHighLight.SetParent(listFlag[index], keepWorld: false);
        bgHighLight.At(0, 0).SetActive(true);
    }

    private void Confirm()
    {
        string name = input.Text.Trim();
        // A blank or unchanged name is not stored, yet the popup closes all the same. Typing " Ann
        // " stores "Ann".
        if (name.Length > 0 && name != GameState.User.name)
        {
            GameState.User.name = name;
            OnChangeNameSuccess?.Invoke(name);
        }

        Owner.SetActive(false);
        OnClosePopup?.Invoke();
    }
}
