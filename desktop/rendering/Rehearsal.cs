namespace Cubevolley.Desktop;

/// <summary>
/// A picture with one of everything. Drivers finish a shader only when it is first used, the software one slowly, so drawing
/// this while the game boots spares the first frame and the first gate their stutter.
/// </summary>
static class Rehearsal
{
    public static DrawList Build()
    {
        var list = new DrawList { Camera = new(default, Quaternion.Identity, FieldOfView: 60, NearClip: 1, FarClip: 250) };
        var ahead = Matrix4x4.CreateTranslation(0, 0, 5);
        var inFog = Matrix4x4.CreateTranslation(0, 0, list.Ambience.FogStart + 1);
        var triangle = new Mesh([new() { Position = Space.Up }, new() { Position = Space.Right }, new()], [0, 1, 2]);
        foreach (var material in (Material[])[Color.White, new(Color.White) { Stripes = 1 }, Color.White.WithAlpha(0.5f)])
        {
            list.Meshes.Add(new(triangle, ahead, material, Flash: 0));
            list.Meshes.Add(new(triangle, inFog, material, Flash: 0));
        }

        var box = new QuadDraw { World = Matrix4x4.Identity, Rect = new(default, Screen.Size), Fill = Color.White };
        list.Shadows.Add(new(ahead.Translation - Space.Up, Vector2.One, Roundness: 1, Opacity: 1));
        list.WorldQuads.Add(box with { World = ahead, Kind = QuadKind.Glyph, Glyph = '1' });
        list.ScreenQuads.AddRange(box, box with { Kind = QuadKind.Shape, Shape = Shape.Circle(0, 0, 0.01f) });
        return list;
    }
}
