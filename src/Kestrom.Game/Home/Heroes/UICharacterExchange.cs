/*
 * Runs the exchange from choice to result. A click on a hero goes through OnClickHero to
 * OnClickButtonChoose, which fixes the hero, the target rarity and the displayed chance. The
 * evolve button then checks gold and fragments and calls Roll, which charges, decides and grants
 * in one go, while ShowOutcome reveals the result two seconds later and rebuilds the list. During
 * that time isEvolving blocks hero clicks, so the trade on the cards cannot change under a running
 * roll.
 */
namespace Kestrom.Game.Home;

/// <summary>Trades five fragments of a hero and a fee for a chance at one fragment of a rarer hero.</summary>
public sealed class UICharacterExchange : Component
{
    private const int FragmentsPerRoll = 5;
    private const float RollSeconds = 2;
    private const int Nobody = -1;

    public required Template shopButton;
    public required SceneObject container;

    /// <summary>Takes the list's place while no hero has enough fragments.</summary>
    public required SceneObject emptyNote;

    /// <summary>Shown while a roll resolves, whichever way it went.</summary>
    public required SceneObject effectExchangeSuccess;
    public required ParticleEffect objExchangeFail;
    public required Label textChanceExchange, textMessage, textTypeHeroSelect, textTypeHeroExchange;

    /// <summary>The fee, which is paid in gold.</summary>
    public required Label textGems;
    public required UIAvatarHero heroSelected, heroExchanged;
    public required Button btnClose, btnEvolve;
    public Button? btnChoose;
    public Action? OnNeedReloadData;
    public Action? OnBackHome;

    public readonly List<UIOneButtonItemShop> listUiCharacter = [];
    public bool isFirst = true;

    private List<OneCharacterData> listData = [];
    private int selected = Nobody;
    /// <summary>
    /// Tested only against Nobody to tell whether a hero is chosen. The hero itself is kept in
    /// currentDataSelection, because positions shift when the list is rebuilt.
    /// </summary>
    private int currentIndexSelected = Nobody;
    /// <summary>
    /// Null until the first choice, so check currentIndexSelected before using it.
    /// </summary>
    private OneCharacterData currentDataSelection = null!;
    private ETypeCharacter newTypeConvert;
    private bool isEvolving;
    private CoroutineUtils? outcomeTimer;

    private static SettingResourcesData Tuning => SettingResourcesData.Instance;

    private static List<OneCharacterData> Catalogue => GameState.CharacterDataAsset.ListCharacter;

    /// <summary>
    /// A percentage looked up by the rarity to be won, not the one given up, so the table needs an
    /// entry for each target rarity.
    /// </summary>
    private int Chance => Tuning.PercentSuccessExchangeFlagment[(int)newTypeConvert];

    protected override void OnStarted()
    {
        btnClose.Clicked += Close;
        btnEvolve.Clicked += OnClickButtonVolve;
        textGems.SetNumber(Tuning.GemNeedForExchangeFlagment);
    }

    protected override void OnEnabled()
    {
        // Must precede SetupListHero, which marks the chosen hero and would otherwise mark the one
        // from the last visit.
        selected = currentIndexSelected = Nobody;
        textMessage.Text = "<< Choose heroes to Evolve! >>";
        textTypeHeroSelect.Text = textTypeHeroExchange.Text = textChanceExchange.Text = "";
        textChanceExchange.SetActive(true);
        SetupListHero();
        isFirst = false;
        btnEvolve.Interactable = false;
    }

    private static void ShowOnCard(UIAvatarHero card, OneCharacterData hero)
    {
        card.SetData(hero.typeCharacter, hero.buttonImage);
        card.SetTextName(hero.Name);
        card.SetTextValue(hero.CurrentFlagment.ToString(DrawableCulture.Current));
    }

    private void SetupListHero()
    {
        listData =
        [
            .. Catalogue.Where(hero => hero.CurrentFlagment >= FragmentsPerRoll && hero.typeCharacter != ETypeCharacter.Legend)
                .BestFirst(),
        ];
        listUiCharacter.ShowHeroes(listData, shopButton, container, OnClickHero);
        emptyNote.SetActive(listData.Count == 0);
        MarkChosenHero();
    }

    private void MarkChosenHero()
    {
        foreach (UIOneButtonItemShop button in listUiCharacter)
            button.focusObject.SetActive(currentIndexSelected != Nobody && button.CurrentData == currentDataSelection);
    }

    private void OnClickHero(int position)
    {
        // Ignored during a roll, as a new choice would overwrite the cards whose result is still
        // to come.
        if (isEvolving) return;

        selected = position;
        OnClickButtonChoose();
    }

    private void OnClickButtonChoose()
    {
        currentIndexSelected = selected;
        currentDataSelection = listData[selected];
        // The next rarity by enum value, so 1 becomes 2. The cap keeps the result within the enum,
        // although the list offers no Legend hero.
        newTypeConvert = (ETypeCharacter)Math.Min((int)currentDataSelection.typeCharacter + 1, (int)ETypeCharacter.Legend);

        btnEvolve.Interactable = true;
        heroExchanged.Owner.SetActive(false);
        heroSelected.Owner.SetActive(true);
        ShowOnCard(heroSelected, currentDataSelection);
        MarkChosenHero();
        textTypeHeroSelect.Text = $"x5 {currentDataSelection.typeCharacter}";
        textTypeHeroExchange.Text = $"x1 {newTypeConvert}";
        textChanceExchange.SetActive(true);
        textChanceExchange.Text = $"{newTypeConvert} {Chance}%";
        Mixer.Play(MyConfigs.Sound_Fx_Select_Item);
    }

    private void OnClickButtonVolve()
    {
        if (currentIndexSelected == Nobody) return;

        // Hides the prize of the previous roll even if this attempt is then refused.
        heroExchanged.Owner.SetActive(false);
        if (!Funds.CheckGold(Tuning.GemNeedForExchangeFlagment)) return;

        // The hero stays chosen after a roll, so this can fail: with 7 fragments the first roll
        // leaves 2, and the next press gets the message.
        if (currentDataSelection.CurrentFlagment >= FragmentsPerRoll) Roll();
        else UIPopupMessageManager.CreateMessage(Tuning.Message_NotEnoughFlagment);
        Mixer.Play(MyConfigs.Sound_Fx_Elvole);
    }

    // The prize is stored at once and only shown later, so closing the screen meanwhile loses nothing.
    private void Roll()
    {
        // Disabled before anything is charged, so a second press cannot pay again while the roll
        // resolves.
        btnEvolve.Interactable = false;
        isEvolving = true;
        currentDataSelection.CurrentFlagment -= FragmentsPerRoll;
        ShowOnCard(heroSelected, currentDataSelection);
        GameState.CurrentGolds -= Tuning.GemNeedForExchangeFlagment;

        bool isWon = Utils.Chance(Chance);
        if (isWon)
        {
            // Filters by rarity alone, so heroes who are still locked can be drawn too.
            OneCharacterData prize = Rng.Pick(Catalogue.FindAll(hero => hero.typeCharacter == newTypeConvert));
            Prizes.GiveFragments(prize, 1);
            // Filled after the grant, so the count includes the new fragment. The card stays
            // hidden until ShowOutcome.
            ShowOnCard(heroExchanged, prize);
            heroExchanged.CheckSetNewObject(prize);
        }

        effectExchangeSuccess.SetActive(true);
        // Kept so that Close can stop it before the screen's objects are destroyed.
        outcomeTimer = CoroutineUtils.CreateCoroutine(RollSeconds, () => ShowOutcome(isWon));
    }

    private void ShowOutcome(bool isWon)
    {
        outcomeTimer = null;
        isEvolving = false;
        // The same hero remains chosen, so the player can roll again without another click on the
        // list.
        btnEvolve.Interactable = true;
        effectExchangeSuccess.SetActive(false);
        textChanceExchange.SetActive(!isWon);
        heroExchanged.Owner.SetActive(isWon);
        textMessage.Text = isWon ? "<< Evolve success! >>" : "<< Evolve fail! >>";
        // The cost may have taken the hero below five fragments, and the prize may have lifted
        // another to five, so the list is built afresh.
        SetupListHero();
        if (isWon) return;

        objExchangeFail.Owner.SetActive(true);
        objExchangeFail.Play();
    }

    private void Close()
    {
        // Stopped first, or ShowOutcome would run on a destroyed screen. The result is already
        // stored by then.
        outcomeTimer?.Stop();
        Owner.Destroy();
        // Lets the panel behind show the fragments spent and won.
        OnNeedReloadData?.Invoke();
    }
}
