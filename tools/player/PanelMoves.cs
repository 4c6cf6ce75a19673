namespace Cubevolley.Tools;

/// <summary>
/// Gets past whatever lies over the scene, by its way out or else by the rule that any player learns: green goes on.
/// </summary>
static class PanelMoves
{
    static readonly Pause Reading = Pause.Seconds(0.9f);
    static readonly Pause Closing = Pause.Seconds(0.3f);

    /// <summary>These come first: on a page or an ad, a green button may lead further in.</summary>
    static readonly string[] WaysOut = ["Later", "NoThanks", "Close", "Back", "Cancel", "PLAY"];

    public static IEnumerable<Pause> Answer(Finger finger)
    {
        yield return Reading;
        if (!ScriptedPlayer.IsSceneCovered)
            yield break;

        var buttons = Scene.FindAll<Button>().FindAll(Finger.CanReach);
        if ((buttons.Find(IsWayOut) ?? buttons.Find(IsGreen)) is not { } button)
            yield break;
        foreach (var pause in finger.Tap(button).Append(Closing))
            yield return pause;
    }

    static bool IsGreen(Button button) =>
        button.Face?.FindBelow<Image>()?.Color is { } color && color.G > color.R + 0.15f && color.G > color.B + 0.15f;

    static bool IsWayOut(Button button) =>
        Array.Exists(WaysOut, word => button.Owner.Name.StartsWith(word, StringComparison.Ordinal));
}
