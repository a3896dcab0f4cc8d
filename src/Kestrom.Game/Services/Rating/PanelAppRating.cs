/*
 * Runs the rating prompt from the star click to the store page. Stars ignore clicks until
 * ClickDelay has passed; then a low choice lights the stars and waits for the Rate button, while a
 * high one calls Rate at once. RatePos must be set before that, because it names the key under
 * which the prompt is stored as settled.
 */
using System.Globalization;

namespace Kestrom.Game.Services;

/// <summary>Asks for one to five stars; four or five lead to the store page and settle this prompt for good.</summary>
public sealed class PanelAppRating : Component
{
    private const float ClickDelay = 2.5f;
    /// <summary>
    /// Indexes start at zero, so 3 is the fourth star.
    /// </summary>
    private const int FourStars = 3;

    public required Button[] listButtonStar;
    public required Image[] listImageStar;
    public required Button buttonRate, buttonLater, buttonThanks;
    public required SceneObject popupRate, popupThanks;
    public string storeAddress = "";

    private bool activeClick;
    private int currentIndex;

    /// <summary>Which of the prompt levels this panel stands for.</summary>
    public int RatePos { get; set; }

    public static bool IsRate(int ratePos) => FileUtils.GetBool(Key(ratePos));

    public void ItemClick(int index)
    {
        if (!activeClick) return;
        buttonRate.Interactable = true;
        currentIndex = index;
        if (index >= FourStars)
        {
            Rate();
            return;
        }

        HideAll();
        // The index is turned into a count: a click on index 2 lights the first three stars.
        foreach (Image star in listImageStar.AsSpan(0, index + 1)) star.SetActive(true);
    }

    public void Rate()
    {
        if (currentIndex < FourStars)
        {
            // A low rating closes the panel without storing the key, so IsRate stays false for
            // this level.
            Owner.Destroy();
            return;
        }

        Platform.Service<IStorePage>().Open(storeAddress);
        popupThanks.SetActive(true);
        popupRate.SetActive(false);
        FileUtils.SetBool(Key(RatePos), true);
    }

    public void Later() => Owner.Destroy();

    public void HideAll()
    {
        foreach (Image star in listImageStar) star.SetActive(false);
    }

    protected override void OnStarted()
    {
        Time.Scale = 1;
        buttonThanks.Clicked += Later;
        buttonRate.Clicked += Rate;
        buttonRate.Interactable = false;
        buttonLater.Clicked += Later;
        foreach (var (index, star) in listButtonStar.Index()) star.Clicked += () => ItemClick(index);
        After(ClickDelay, () =>
        {
            activeClick = true;
            HideAll();
        });
    }

    private static string Key(int ratePos) => "Rate_" + ratePos.ToString(CultureInfo.InvariantCulture);
}
