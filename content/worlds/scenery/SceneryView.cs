/*
 * Draws each piece of the layout straight from its data at every Draw: first its shadow, if its
 * decor casts one, then its parts, each moved by the painter's clock.
 */
namespace Cubevolley.Content;

/// <summary>Draws a whole layout. Its pieces are no scene objects, so scenery costs nothing to load, copy or step.</summary>
sealed class SceneryView : Component, IDrawable
{
    const float Gloss = 0.12f;
    const float ShadowOpacity = 0.2f;

    public Lazy<Layout> Layout = null!;

    public void Draw(Painter painter)
    {
        var pieces = Layout.Value.Pieces;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var pose = piece.Pose * Owner.WorldMatrix;
            if (piece.Decor.CastsShadow)
                painter.DrawShadow(
                    new(pose.Translation + Space.Up * 0.06f, new(piece.Radius * 2.1f), Roundness: 1, ShadowOpacity));

            foreach (var part in piece.Decor.Parts)
            {
                // Motion acts first, about the part's own origin, and then the part goes to its
                // place in the piece. Phase shifts the clock for each piece.
                var moved = part.Motion.At(painter.Now + piece.Phase) * Matrix4x4.CreateTranslation(part.At);
                painter.DrawMesh(part.Mesh, moved * pose, new(Color.White) { Glow = part.Glow, Gloss = Gloss });
            }
        }
    }
}
