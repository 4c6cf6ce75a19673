/*
 * Draws small scenes with the real renderer off screen and checks single pixels of the result. The
 * constructor builds a sandbox on that renderer and a world with a camera; tests add slabs or a
 * canvas, and Middle or renderer.Take draws a picture. Unless a height is given, pictures are 540
 * by 960, half the canvas's size, and pixels count from the lower left.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using Cubevolley.Desktop;

namespace Cubevolley.Tests;

/// <summary>Pictures from the real renderer. The camera stands at the origin and looks along +z.</summary>
public sealed class RendererTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// It is 0.1 thick, so its front lies 0.05 nearer than the z it is placed at.
    /// </summary>
    static readonly Mesh Slab = Meshes.Box(4, 4, 0.1f, bevel: 0);

    readonly OffScreenRenderer renderer = new();
    readonly Sandbox game;
    readonly SceneObject world;

    public RendererTests()
    {
        // The renderer is installed while the sandbox is set up, and outlives it in Dispose.
        game = new(renderer.Install);
        world = Scene.Create("World");
        world.Add<Camera>();
    }

    public void Dispose()
    {
        game.Dispose();
        renderer.Dispose();
    }

    [WindowFact]
    public void Near_things_hide_far_ones_and_glass_is_blended_from_back_to_front()
    {
        // The nearer glass is added first, so drawing in the order of adding would give a wrong
        // colour. Red under half green is (0.5, 0.5, 0), and half blue over that is (0.25, 0.25,
        // 0.5).
        AddSlab(Blue.WithAlpha(0.5f), z: 8);
        AddSlab(Green.WithAlpha(0.5f), z: 9);
        // Mirroring turns the winding of the triangles round. If the wrong side were drawn, it
        // would lie at 10.05, behind the white front at 9.98.
        AddSlab(Red, z: 10).LocalScale = new(-1, 1, 1);
        AddSlab(Color.White, z: 10.03f);
        AssertColor(new(0.25f, 0.25f, 0.5f), Middle());
    }

    [WindowFact]
    public void Far_things_fade_into_the_haze_unless_they_ignore_the_fog()
    {
        world.Add(new Atmosphere { Ambience = new() { Haze = Green, SkyTop = Green, FogStart = 10, FogEnd = 30 } });
        // The front is at 20, half way between 10 and 30, so half of the red turns into haze.
        var slab = AddSlab(Red, z: 20.05f);
        AssertColor(new(0.5f, 0.5f, 0), Middle());
        slab.Get<MeshView>().Material.IgnoresFog = true;
        AssertColor(Red, Middle());
    }

    [WindowFact]
    public void A_sign_shows_its_top_layer_to_the_front_only_and_keeps_its_place_in_depth()
    {
        // This front lies at 40, exactly where the sign will be, and the sign must still win.
        AddSlab(Red, z: 40.05f);
        AddSlab(Red.WithAlpha(0.5f), z: 41).LocalScale = new(2);
        var sign = world.AddChild("Sign", new(0, 0, 40));
        sign.AddBox("Plate", Green, Place.Center(0, 0, 3, 3));
        sign.AddBox("Face", Blue, Place.Center(0, 0, 2, 2));
        AssertColor(Blue, Middle());

        sign.LocalRotation = Space.Euler(0, 180, 0);
        // From behind, the sign isn't drawn, so the slab shows.
        AssertColor(Red, Middle());

        sign.LocalRotation = Quaternion.Identity;
        AddSlab(Color.White, z: 39);
        // A nearer slab covers the sign, which shows that its place in depth counts.
        AssertColor(Color.White, Middle());
    }

    [WindowFact]
    public void A_large_see_through_box_is_even_from_its_outline_to_its_middle()
    {
        var canvas = Scene.Add(ScreenCanvas.Build("Canvas"));
        canvas.AddBox("Back", Red, Place.Fill());
        // At half size the card covers x 70 to 470 and y 280 to 680, with an outline 5 pixels wide
        // and corners rounded by about 50.
        canvas.AddBox("Card", Blue.WithAlpha(0.5f), Place.Center(0, 0, 800, 800), radius: 101, outline: 10).OutlineColor = Green;

        var photo = renderer.Take(game.Engine);
        // Two pixels inside the card's square, but outside its rounded corner.
        AssertColor(Red, photo[72, 282]);
        AssertColor(new(0.5f, 0.5f, 0), photo[72, 480]);
        // Walks the diagonal from within the rounded corner to the opposite one. Parts that
        // overlapped would blend twice and show as a darker or bluer pixel.
        for (var step = 25; step < 375; step++)
            AssertColor(new(0.5f, 0, 0.5f), photo[70 + step, 280 + step]);
    }

    [WindowFact]
    public void Text_and_icons_stay_right_after_more_shapes_than_the_atlas_holds()
    {
        var canvas = Scene.Add(ScreenCanvas.Build("Canvas"));
        canvas.AddText("Letter", "L", 800, Place.Fill(), Green);
        var icon = canvas.AddIcon("Icon", new(), Place.Top(0, -200, 200, 200));
        for (var round = 0; round < 12; round++)
        {
            // A new picture of 25 layers each round makes 300 in all, while the letter stays the
            // same and must survive.
            icon.Picture = new([.. Enumerable.Range(0, 25).Select(_ => new PictureLayer(Shape.Circle(0, 0, 0.5f), Red))]);
            var photo = renderer.Take(game.Engine, height: 192);
            AssertColor(Red, photo[54, 172]);
            // The stem and then the foot of the L; the point to the right of the stem must match
            // the bare background at the edge.
            AssertColor(Green, photo[44, 115]);
            AssertColor(Green, photo[68, 73]);
            AssertColor(photo[0, 115], photo[70, 115]);
        }
    }

    [WindowFact]
    public void Behind_a_frame_shows_the_last_world_under_its_own_interface_but_never_an_old_scenes()
    {
        var slab = AddSlab(Red, z: 10).Get<MeshView>();
        var badge = Scene.Add(ScreenCanvas.Build("Canvas")).AddBox("Badge", Blue, Place.Left(100, 0, 100, 100));
        void AssertLooks(Color world, Color interfaceColor, bool showsLastWorld)
        {
            var photo = renderer.Take(game.Engine, showsLastWorld: showsLastWorld);
            AssertColor(world, photo[270, 480]);
            AssertColor(interfaceColor, photo[50, 480]);
        }

        AssertLooks(Red, Blue, showsLastWorld: false);
        slab.Material.Color = Green;
        badge.Color = Color.White;
        // The slab is green by now, but the world comes from the picture before, while the badge
        // is already white.
        AssertLooks(Red, Color.White, showsLastWorld: true);
        // The lag is one picture: the green world has been drawn in the meantime.
        AssertLooks(Green, Color.White, showsLastWorld: true);
        slab.Material.Color = Blue;
        AssertLooks(Blue, Color.White, showsLastWorld: false);

        Scene.Load(0);
        // The step carries out the load, so the objects created next belong to the new scene.
        game.Step();
        Scene.Create("Next").Add<Camera>().Owner.AddMesh("Slab", Slab, new Material(Red) { Glow = 1 }, new(0, 0, 10));
        // The blue world of the old scene must not appear, although the last world is asked for.
        AssertColor(Red, renderer.Take(game.Engine, showsLastWorld: true)[270, 480]);
    }

    [WindowFact]
    public void A_mesh_that_is_no_longer_drawn_is_let_go()
    {
        var mesh = ShowOnce();
        // The renderer gets 600 pictures without the mesh in which to drop it; they are tiny to
        // save time.
        for (var frame = 0; frame < 600; frame++)
            renderer.Take(game.Engine, height: 16);
        GC.Collect();
        Assert.False(mesh.IsAlive);
    }

    [WindowFact]
    public void The_cameras_picture_has_the_size_asked_for_and_its_full_width_but_no_interface()
    {
        byte[] Capture() => Services.Get<ICameraCapture>().CapturePng(128, 96);
        var empty = Capture();
        // A PNG's header holds the width at byte 16 and the height at byte 20, the highest byte
        // first.
        Assert.Equal(128, BinaryPrimitives.ReadInt32BigEndian(empty.AsSpan(16)));
        Assert.Equal(96, BinaryPrimitives.ReadInt32BigEndian(empty.AsSpan(20)));

        Scene.Add(ScreenCanvas.Build("Canvas")).AddBox("Cover", Red, Place.Fill());
        Assert.Equal(empty, Capture());

        // The slab spans x 10 to 14, far to the side, so it changes the picture only if the full
        // width is captured.
        AddSlab(Red, z: 20).LocalPosition += Space.Right * 12;
        Assert.NotEqual(empty, Capture());
    }

    /// <summary>
    /// Compares red, green and blue but not alpha, with room for about 8 steps of 255.
    /// </summary>
    static void AssertColor(Color expected, Color actual) => Assert.True(
        Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B)) < 0.03f,
        $"Expected {expected}, but saw {actual}.");

    SceneObject AddSlab(Color color, float z) => world.AddMesh("Slab", Slab, new Material(color) { Glow = 1 }, new(0, 0, z));

    Color Middle() => renderer.Take(game.Engine)[270, 480];

    /// <summary>
    /// Kept out of line so that no local or temporary of the calling test still holds the mesh when
    /// garbage is collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference ShowOnce()
    {
        var view = AddSlab(Red, z: 10).Get<MeshView>();
        var mesh = new WeakReference(view.Mesh = Solids.Box(Vector3.One, 0));
        AssertColor(Red, Middle());
        // With the view's mesh replaced, only the renderer could still keep the old one alive.
        view.Mesh = Slab;
        return mesh;
    }
}
