namespace Cubevolley.Platform;

/// <summary>A component that has a look. It is asked for it only when a frame is drawn, so never in a headless run.</summary>
public interface IDrawable
{
    void Draw(Painter painter);
}
