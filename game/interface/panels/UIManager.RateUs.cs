/*
 * Shows the rating panel, remembers the star last pressed and acts on it when the player confirms.
 * FillStar stores the star's index, and IERateGame reads it, takes the store or the thanks path,
 * and sets it back to 0. The rating view and the thanks view share one panel, and ShowThanks shows
 * one while hiding the other.
 */
namespace Cubevolley.Game;

// Asking for a rating: four or five stars lead to the store, fewer to a word of thanks.
public sealed partial class UIManager
{
    /// <summary>
    /// Counted from zero, so 3 is the fourth star.
    /// </summary>
    const int FirstStoreStarIndex = 3;
    const float ThanksSeconds = 1.25f;

    public bool isOpenRateUsPanel;

    int lastPressedRateStarIndex;

    public void OpenRateUsPanel()
    {
        if (isOpenRateUsPanel)
        {
            OpenUIObj(canvasManager.rateUsPanelObj);

            // Replaced, not added: a level can end several times, and one press must rate once.
            RatingButton("RateButton").ReplaceActions(RateGame);
            RatingButton("LaterButton").ReplaceActions(() => CloseUIObj(canvasManager.rateUsPanelObj));
        }

        var stars = canvasManager.rateUsPanelStarsObj.Children;
        // A star's rating is its place among the children, so their order in the scene matters.
        foreach (var (index, star) in stars.Index())
            star.Get<Button>().ReplaceActions(() => FillStar(index, stars));
    }

    public void RateGame() => Run(IERateGame());

    void FillStar(int index, IReadOnlyList<SceneObject> stars)
    {
        // Pressing index 2 lights stars 0 to 2 and darkens the rest, so a lower choice also takes
        // back a higher one.
        foreach (var (position, star) in stars.Index())
            star.Children[0].SetActive(position <= index);
        RatingButton("RateButton").Interactable = true;
        lastPressedRateStarIndex = index;
        Log.Info($"FillStar {index}");
    }

    IEnumerator<Wait> IERateGame()
    {
        if (lastPressedRateStarIndex >= FirstStoreStarIndex)
        {
            App.OpenUrl($"market://details?id={App.Identifier}");
            CloseUIObj(canvasManager.rateUsPanelObj);
        }
        else
        {
            ShowThanks(true);
            yield return Wait.Seconds(ThanksSeconds);
            CloseUIObj(canvasManager.rateUsPanelObj);
            // The views are swapped back half a second after closing begins, to keep the stars
            // from flashing up on a panel that is still leaving.
            yield return Wait.Seconds(0.5f);
            ShowThanks(false);
        }

        lastPressedRateStarIndex = 0;
        Log.Info("RateGame");
    }

    static void ShowThanks(bool shown)
    {
        canvasManager.rateUsPanelRatePanelObj.SetActive(!shown);
        canvasManager.rateusPanelThanksPanelObj.SetActive(shown);
    }

    /// <summary>
    /// The button is found by its object's name, so renaming RateButton or LaterButton in the scene
    /// breaks the lookup.
    /// </summary>
    static Button RatingButton(string name) => canvasManager.rateUsPanelRatePanelObj.Child(name).Get<Button>();
}
