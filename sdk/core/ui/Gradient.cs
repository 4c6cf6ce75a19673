/*
 * Works out the four corner colours of a quad by blending Vertex1 and Vertex2 and multiplying the
 * result by the quad's own colour. Paint passes its arguments to ModifyMesh, which returns a
 * quad's colour unshaded if it differs from the graphic's, and otherwise takes LocalColors or
 * GlobalColors. Both give the corners in the order top left, top right, bottom right, bottom left.
 */
namespace Quenda.Tools;

/// <summary>Global runs once over the whole graphic; local starts anew on each of its quads, such as a text's letters.</summary>
public enum GradientMode { Global, Local }

public enum GradientDir { Vertical, Horizontal, DiagonalLeftToRight, DiagonalRightToLeft }

/// <summary>Shades the graphic beside it from <see cref="Vertex1"/>, at the top or the left, to <see cref="Vertex2"/>.</summary>
public sealed class Gradient : Component, ICornerPainter
{
    const float LocalTolerance = 0.003f;
    const float GlobalSquaredTolerance = 1e-10f;

    public GradientMode GradientMode;
    public GradientDir GradientDir;

    /// <summary>Also shades the parts that have a colour of their own.</summary>
    public bool OverwriteAllColor;

    public Color Vertex1 = Color.White;
    public Color Vertex2 = Color.Black;

    Graphic? targetGraphic;

    CornerColors ICornerPainter.Paint(Color color, Rect quad, Rect whole) => ModifyMesh(color, quad, whole);

    public CornerColors ModifyMesh(Color color, Rect quad, Rect whole)
    {
        // While Wake has found no graphic there is nothing to compare with, so the quad is shaded
        // whatever its colour.
        if (!OverwriteAllColor && targetGraphic is not null && !IsGraphicsColor(Channels(color) - Channels(targetGraphic.Color)))
            return color;
        return (GradientMode == GradientMode.Local ? LocalColors() : GlobalColors(quad, whole)) * color;
    }

    protected override void Wake() => targetGraphic = Owner.Get<Graphic>();

    static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Each channel must differ by less than 0.003, which is under one step of an 8-bit colour
    /// (1/255, about 0.0039).
    /// </summary>
    static bool CompareCarefully(Vector4 difference) => Vector4.LessThanAll(Vector4.Abs(difference), new(LocalTolerance));

    bool IsGraphicsColor(Vector4 difference) =>
        GradientMode == GradientMode.Local ? CompareCarefully(difference) : difference.LengthSquared() < GlobalSquaredTolerance;

    CornerColors LocalColors()
    {
        var average = Color.Lerp(Vertex1, Vertex2, 0.5f);
        return GradientDir switch
        {
            GradientDir.Vertical => new(Vertex1, Vertex1, Vertex2, Vertex2),
            GradientDir.Horizontal => new(Vertex1, Vertex2, Vertex2, Vertex1),
            GradientDir.DiagonalLeftToRight => new(Vertex1, average, Vertex2, average),
            _ => new(average, Vertex1, average, Vertex2),
        };
    }

    CornerColors GlobalColors(Rect quad, Rect whole)
    {
        // Global mode has no diagonals. Such a direction is overwritten in the field itself, so it
        // stays Vertical after a switch to local.
        if (GradientDir != GradientDir.Horizontal)
            GradientDir = GradientDir.Vertical;
        return new(
            At(quad.Min.X, quad.Max.Y), At(quad.Max.X, quad.Max.Y), At(quad.Max.X, quad.Min.Y), At(quad.Min.X, quad.Min.Y));

        Color At(float x, float y)
        {
            // This is Vertex1's part of the blend: horizontally, in a graphic from 0 to 200, x =
            // 50 gives 150 / 200 = 0.75. A graphic of zero width or height can give 0 / 0, and
            // Clamp would let that NaN through, so it counts as 1.
            var share = GradientDir == GradientDir.Vertical ? (y - whole.Min.Y) / whole.Size.Y : (whole.Max.X - x) / whole.Size.X;
            return Color.Lerp(Vertex2, Vertex1, float.IsNaN(share) ? 1 : Math.Clamp(share, 0, 1));
        }
    }
}
