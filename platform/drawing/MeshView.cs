namespace Cubevolley.Platform;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView : Component, IDrawable
{
    const float FlashSeconds = 0.12f;

    public Mesh Mesh = null!;
    public Material Material = Color.White;

    float flashEnds;

    /// <summary>Lights up white for a moment, as the answer to a hit.</summary>
    public void Flash() => flashEnds = GameTime.Now + FlashSeconds;

    public void Draw(Painter painter) =>
        painter.DrawMesh(Mesh, Owner.WorldMatrix, Material, flash: MathF.Max(0, (flashEnds - painter.Now) / FlashSeconds));
}
