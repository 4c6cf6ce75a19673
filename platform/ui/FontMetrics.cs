namespace Cubevolley.Platform;

public enum FontWeight { Heavy, Medium }

public interface IFontMetrics
{
    /// <summary>How far the pen moves for a character, in ems.</summary>
    float Advance(char character, FontWeight weight);
}

/// <summary>Near enough to lay text out where no font is loaded.</summary>
sealed class EstimatedFontMetrics : IFontMetrics
{
    public float Advance(char character, FontWeight weight) => character == ' ' ? 0.26f : 0.6f;
}
