namespace Cubevolley.Platform;

/// <summary>A bar that shows a value from 0 to 1.</summary>
public sealed class Slider : Component
{
    public Image FillImage = null!;

    /// <summary>Anything outside 0 to 1 is clamped.</summary>
    public float Value
    {
        get => FillImage.Fill;
        set => FillImage.Fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }
}
