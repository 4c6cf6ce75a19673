namespace Cubevolley.Tools;

/// <summary>Gets past whatever lies over the scene, by the rule that any player learns: green goes on.</summary>
static class PanelMoves
{
    static readonly Pause Reading = Pause.Seconds(0.9f);
    static readonly Pause Closing = Pause.Seconds(0.3f);

    /// <summary>The names of the buttons that leave a panel, page or ad that has no green one.</summary>
    static readonly string[] WaysOut = ["Later", "NoThanks", "Close", "Back", "Cancel", "PLAY"];

    public static IEnumerable<Pause> Answer(Finger finger)
    {
        yield return Reading;
        if (!ScriptedPlayer.IsSceneCovered)
            yield break;

        var buttons = Scene.FindAll<Button>().FindAll(Finger.CanReach);
        if ((buttons.Find(IsGreen) ?? buttons.Find(IsWayOut)) is not { } button)
            yield break;
        foreach (var pause in finger.Tap(button).Append(Closing))
            yield return pause;
    }

    static bool IsGreen(Button button) =>
        button.Face?.FindBelow<Image>()?.Color is { } color && color.G > color.R + 0.15f && color.G > color.B + 0.15f;

    static bool IsWayOut(Button button) =>
        Array.Exists(WaysOut, word => button.Owner.Name.StartsWith(word, StringComparison.Ordinal));
}
