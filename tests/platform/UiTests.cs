/*
 * Checks buttons, layout, masks, text fitting and the choice of what to draw. The constructor sets
 * up one canvas with an event system and a button near the bottom whose taps are counted, and the
 * input tests work on that button. The drawing tests fill a draw list from the engine without
 * stepping and inspect its quads or meshes.
 */
namespace Cubevolley.Tests;

public sealed class UiTests : IDisposable
{
    readonly Sandbox host = new();
    readonly SceneObject canvas = Scene.Add(ScreenCanvas.Build("canvas"));
    readonly Button button;
    int taps;

    public UiTests()
    {
        Scene.Add(UiEventSystem.Build());
        button = canvas.AddButton("button", "GO", Palette.Green, Place.Bottom(0, 200, 400, 160));
        button.AddAction(() => taps++);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Clicks_that_all_arrive_within_one_frame_each_make_a_tap()
    {
        // All four events are queued before a frame runs. Keeping only the last state of the
        // pointer would lose both taps.
        foreach (var down in new[] { true, false, true, false })
            host.Engine.Input.Post(new InputEvent.PointerButton(new(540, 200), down));
        host.Step(4);
        Assert.Equal(2, taps);
    }

    [Fact]
    public void A_button_ignores_a_press_that_slides_off_or_is_locked_out_or_covered()
    {
        host.Drag(new(540, 200), new(540, 900));
        button.Interactable = false;
        host.Tap(button);
        button.Interactable = true;
        // The higher order puts the backdrop in front of the button, so it takes the press.
        var popup = Scene.Add(ScreenCanvas.Build("popup", order: 1)).AddBackdrop("backdrop");
        host.Tap(button);
        Assert.Equal(0, taps);

        // The tap that works at the end shows that the zero before came from the obstacles and not
        // from a dead button.
        popup.SetActive(false);
        host.Tap(button);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void Anchored_elements_follow_their_parent_and_a_mask_cuts_picture_and_pointer_alike()
    {
        var window = canvas.AddGroup("window", Place.Center(0, 0, 400, 400));
        window.Add<Mask>();
        var corner = window.AddBox("corner", Palette.Red, Place.At(1, 1, 0, 0, 100, 100));
        corner.TakesPointer = true;
        // Resized after the box was anchored, so its place must be worked out from the new size:
        // 540 + 300 and 960 + 100.
        window.Rect!.Size = new(600, 200);

        var list = new DrawList();
        host.Engine.Draw(list);

        Assert.Equal(new Vector3(840, 1060, 0), corner.Position);
        // The box is centred on the window's top right corner and the clip is relative to that
        // centre, so it ends at zero.
        Assert.Equal(Vector2.Zero, list.ScreenQuads[^1].Clip.Max);
        // Both points lie inside the box, which reaches 50 each way, but the second is beyond the
        // mask.
        Assert.Equal((corner, null), (ScreenCanvas.GraphicAt(new(830, 1050)), ScreenCanvas.GraphicAt(new(850, 1070))));
    }

    [Theory]
    [InlineData("YOU CAN'T REACH NEXT CUBE!", false)]
    [InlineData("Many words that have to be broken over\nseveral lines, and Averyveryverylongwordindeed too", true)]
    public void A_text_never_leaves_its_box(string text, bool wraps)
    {
        var label = canvas.AddText("text", text, 80, Place.Center(0, 0, 300, 150));
        label.Wraps = wraps;

        var (layout, box) = (label.Layout, label.Rect.Area.Grown(0.01f));

        // Equal counts of letters show that text is made to fit by shrinking and breaking, not by
        // cutting it off.
        Assert.Equal(text.Count(char.IsLetter), layout.Glyphs.Count(glyph => char.IsLetter(glyph.Character)));
        Assert.All(layout.Glyphs, glyph =>
            Assert.True(box.Contains(glyph.Pen) && box.Contains(glyph.Pen + new Vector2(glyph.Advance, 0.7f) * layout.Size)));
    }

    [Fact]
    public void Only_what_the_camera_can_see_is_drawn()
    {
        Scene.Create("camera").Add<Camera>();
        var props = Scene.Create("props");
        props.Add(new Atmosphere { Ambience = new() { FogEnd = 100 } });
        // Only the first box counts: the second is behind the camera, the third some 63 degrees to
        // the side and the fourth beyond the end of the fog.
        foreach (var place in new Vector3[] { new(0, 0, 10), new(0, 0, -10), new(20, 0, 10), new(0, 0, 120) })
            props.AddMesh("box", Meshes.Box(1, 1, 1), at: place);

        var list = new DrawList();
        host.Engine.Draw(list);

        Assert.Equal(new(0, 0, 10), Assert.Single(list.Meshes).World.Translation);
    }

    [Fact]
    public void A_mesh_is_drawn_coarse_only_where_it_looks_small()
    {
        Scene.Create("camera").Add<Camera>();
        var props = Scene.Create("props");
        // The fog must end beyond 150, or the far ball would be left out instead of drawn coarse.
        props.Add(new Atmosphere { Ambience = new() { FogEnd = 200 } });
        Mesh Ball(int sides) => Meshes.Sphere(0.5f, sides);
        var ball = new Mesh(() => Ball(12), () => Ball(6));
        foreach (var distance in new[] { 5, 150 })
            props.AddMesh("ball", ball, at: new(0, 0, distance));

        var list = new DrawList();
        host.Engine.Draw(list);

        Assert.Equal([(5, ball), (150, ball.Coarse!)], list.Meshes.Select(draw => ((int)draw.World.Translation.Z, draw.Mesh)));
        Assert.True(ball.Coarse!.Indices.Length < ball.Indices.Length);
        // A coarse version that saves no indices is dropped.
        Assert.Null(new Mesh(() => Ball(6), () => Ball(6)).Coarse);
    }
}
