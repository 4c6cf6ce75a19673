namespace Cubevolley.Content;

/// <summary>Pieces of dress and of weapons that several warriors share.</summary>
static class Wardrobe
{
    /// <summary>Covers the whole head but for the face, which it frames with a rim.</summary>
    public static Model Hood(this Model head, Color shell, Color rim, float rimThickness = 0.13f)
    {
        var outside = Enumerable.Range(0, 7).Select(i => new Vector2(float.SinPi(i * 0.116f), -float.CosPi(i * 0.116f)) * 0.8f);
        return head
            .Add(Solids.Lathe(16, [.. outside, new(0.4f, 0.2f)]), shell, turn: new(90, 0, 0))
            .Hoop(rim, 0.62f, rimThickness, new(0, 0, 0.46f), new(90, 0, 0), 16);
    }

    /// <summary>A flat-topped hat with a band, pushed back to show the face.</summary>
    public static Model BrimmedHat(this Model head, Color felt, Color band, float brim, float height, float top = 0.46f) =>
        head.Add(
        new Model()
            .Turned(felt, default, 18, new(0, 0), new(brim - 0.12f, 0), new(brim, 0.11f), new(brim - 0.12f, 0.08f), new(0, 0.08f))
            .Turned(felt, default, 14, new(0.56f, 0), new(top, height - 0.06f), new(top - 0.08f, height), new(0, height))
            .Hoop(band, 0.52f, 0.15f, new(0, 0.16f, 0)).Build(),
        Color.White, new(0, 0.33f, -0.06f), new(-15, 0, 0));

    public static Model Goggles(this Model head, Color frame, Vector3 at) => head.Pair((goggles, side) => goggles
        .Hoop(frame, 0.17f, 0.1f, at + new Vector3(side * 0.22f, 0, 0), new(62, side * 14, 0), 10)
        .Egg(Color.Hex(0x9BE8FF), new(0.16f, 0.06f, 0.16f), at + new Vector3(side * 0.22f, 0, 0), new(62, side * 14, 0), 8));

    public static Model Scarf(this Model trunk, Color cloth) => trunk.Hoop(cloth, 0.4f, 0.2f, new(0, 0.95f, 0), sides: 10);

    public static Model Cape(this Model trunk, Color cloth) =>
        trunk.Slab(cloth, 0.08f, new(0, 0.95f, -0.37f), new(20, 0, 0), new(-0.42f, 0), new(0.42f, 0), new(0.72f, -1.25f),
            new(-0.72f, -1.25f));

    public static Model Pack(this Model trunk, Color cloth, Color straps) => trunk
        .Box(cloth, new(0.88f, 0.85f, 0.5f), new(0, 0.5f, -0.56f), bevel: 0.15f).Straps(straps);

    public static Model Straps(this Model trunk, Color leather) =>
        trunk.Pair((straps, side) => straps.Box(leather, new(0.13f, 0.74f, 0.75f), new(side * 0.26f, 0.62f, 0), bevel: 0.06f));

    /// <summary>The handle that every gun is held by.</summary>
    public static Model Grip(this Model gun, Color color) =>
        gun.Box(color, new(0.2f, 0.5f, 0.26f), default, new(15, 0, 0), bevel: 0.07f);

    /// <summary>A length of a gun's barrel, between two distances along it.</summary>
    public static Model Barrel(this Model gun, Color color, float radius, float from, float to, float? endRadius = null) =>
        gun.Taper(color, radius, endRadius ?? radius, new(0, 0.28f, from), new(0, 0.28f, to), 10);
}
