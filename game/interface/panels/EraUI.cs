/*
 * Switches an era's row from its closed view to its open one, either at once or as a timed reveal.
 * Both ways end in ShowOpenView, which fills in the name and colour; a row on which neither is
 * called keeps the look it was spawned with.
 */
namespace Cubevolley.Game;

/// <summary>One era's row on the world panel. It looks locked until it is opened.</summary>
public sealed class EraUI : Component
{
    const float RevealDelay = 0.35f;
    const float RevealSeconds = 0.25f;

    public SceneObject openViewObj = null!;
    public SceneObject closeViewObj = null!;
    public Image eraBackgroundImage = null!;
    public Label eraName = null!;

    public void OpenEraUIObj(string eraNameString, Color backgroundColor)
    {
        closeViewObj.SetActive(false);
        ShowOpenView(eraNameString, backgroundColor);
    }

    /// <summary>Opens with a flourish, for the era that has just been won.</summary>
    public void FirstOpenEraUIObj(string eraNameString, Color backgroundColor) =>
        Run(IEFirstOpenEraUIObj(eraNameString, backgroundColor));

    /// <summary>
    /// The closed view shrinks between 0.35 and 0.6 seconds, and the open view pops in only
    /// afterwards.
    /// </summary>
    IEnumerator<Wait> IEFirstOpenEraUIObj(string eraNameString, Color backgroundColor)
    {
        yield return Wait.Seconds(RevealDelay);
        closeViewObj.TweenScale(0, RevealSeconds).OnComplete(() => closeViewObj.SetActive(false));
        yield return Wait.Seconds(RevealSeconds);

        openViewObj.PopIn(RevealSeconds);
        ShowOpenView(eraNameString, backgroundColor);
    }

    void ShowOpenView(string name, Color backgroundColor)
    {
        openViewObj.SetActive(true);
        eraName.Text = name;
        eraBackgroundImage.Color = backgroundColor;
        // Assigning the colour also sets its alpha, so the fade has to follow it: even a colour
        // with alpha 0 ends up opaque.
        eraBackgroundImage.TweenAlpha(1, 0.05f);
    }
}
