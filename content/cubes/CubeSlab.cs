namespace Cubevolley.Content;

/// <summary>
/// One layer of a cube, with the cube's number on top. While the next slab rests on it, its top and number are left out:
/// the software driver pays for hidden pixels too, and on a full board these would be a quarter of all.
/// </summary>
public sealed class CubeSlab : Component, IDrawable
{
    public const float Height = 0.35f;

    static readonly Mesh Whole = Sculpt(isCovered: false);
    static readonly Mesh Rim = Sculpt(isCovered: true);

    public MeshView View = null!;
    public Label Number = null!;

    bool IsCovered
    {
        get
        {
            var (column, above) = (Owner.Parent!.Children, Owner.LocalPosition + Space.Up * Height);
            for (var i = 0; i < column.Count; i++)
            {
                if (column[i].IsActive && Vector3.Distance(column[i].LocalPosition, above) < 0.01f)
                    return true;
            }

            return false;
        }
    }

    public static SceneObject Build(Color color)
    {
        var slab = new SceneObject("Fragment").Add<CubeSlab>();
        slab.View = slab.Owner.Add(new MeshView { Mesh = Whole, Material = new(color) { Gloss = 0.5f } });
        slab.Number = slab.Owner.AddWorldText("Level", "", 1.25f, 1.35f, Space.Up * (Height + 0.02f), new(90, 0, 0));
        return slab.Owner;
    }

    /// <summary>It is asked just before its view and its number are, so a slab that flies off never leaves a hole.</summary>
    public void Draw(Painter painter) => (View.Mesh, Number.Enabled) = IsCovered ? (Rim, false) : (Whole, true);

    static Mesh Sculpt(bool isCovered) => Sculpting.Sculpt(model => model.Rounded(
        Color.White, new(CubeTemplates.Width, Height, CubeTemplates.Width),
        Space.Up * Height, 0.3f, bevel: 0.11f, steps: 2, isCovered));
}
