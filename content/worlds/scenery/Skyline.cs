namespace Cubevolley.Content;

/// <summary>A flat painting of the far distance, which stays as far ahead however the camera moves.</summary>
sealed class Skyline : Component, IDrawable
{
    const float Distance = 200;

    public Mesh Painting = null!;

    public void Draw(Painter painter)
    {
        if (Camera.MainOrNull is not { } camera)
            return;

        var place = camera.Position with { Y = Position.Y } + Space.Forward * Distance;
        var look = new Material(Color.White) { Glow = 1, Gloss = 0, IgnoresFog = true, IsGround = true };
        painter.DrawMesh(Painting, Matrix4x4.CreateTranslation(place), look);
    }
}
