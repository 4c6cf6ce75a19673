namespace Cubevolley.Content;

/// <summary>Fades words on the road as the squad reaches them. Any nearer, they would run off the screen's sides.</summary>
sealed class FadesUnderfoot : Component
{
    const float GoneAhead = 3;
    const float FadeLength = 3;

    public Label Words = null!;

    protected override void Update()
    {
        var shown = Math.Clamp((Position.Z - RunObject.Instance.Position.Z - GoneAhead) / FadeLength, 0, 1);
        Words.Color = Words.Color.WithAlpha(shown);
        Words.Enabled = shown > 0;
    }
}
