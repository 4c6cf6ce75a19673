namespace Cubevolley.Content;

/// <summary>Where an interface element goes: its centre as measured from a point of its parent (y up), and its size.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    public static Place Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);

    /// <summary>Measured from any point of the parent, given in shares of its width and height.</summary>
    public static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float bottom, float right, float top) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top));

    /// <summary>An interface object with no parent yet: the root of a template.</summary>
    public SceneObject Build(string name)
    {
        var element = new SceneObject(name);
        element.Add(new UiRect { AnchorMin = AnchorMin, AnchorMax = AnchorMax, ExtraSize = Size }).AnchoredPosition = Offset;
        return element;
    }
}
