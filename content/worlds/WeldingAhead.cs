namespace Cubevolley.Content;

/// <summary>
/// Welds an era's models on another core once the level is under way, so that the level which brings that era in loads
/// no slower than any other. Welding while a level loads would slow that load instead, and where no frame is drawn, as
/// in a headless run, nothing needs welding at all.
/// </summary>
sealed class WeldingAhead : Component
{
    const float Delay = 1;

    public required EraLook Look { get; init; }

    protected override void Start() => Run(WeldLater());

    IEnumerator<Wait> WeldLater()
    {
        yield return Wait.Seconds(Delay);
        if (Engine.Current.IsSeen)
            Task.Run(Look.Weld);
    }
}
