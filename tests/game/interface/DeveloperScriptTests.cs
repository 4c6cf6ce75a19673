/*
 * Checks small helper scripts one at a time: the free camera, the screenshot key, quitting,
 * spinning, a numbered animation and pick-ups. There is no level here; a test builds the objects
 * it needs in a bare sandbox, feeds it raw input and reads the result from the scene, the engine
 * or the disk. xUnit makes a new instance of the class for each test, so the sandbox and its
 * folder are not shared, and Dispose ends them. A key pressed through Hold stays down until a
 * matching release is fed.
 */
namespace Cubevolley.Tests;

public sealed class DeveloperScriptTests : IDisposable
{
    /// <summary>
    /// The capture service is replaced by one that returns its size as text, so a screenshot can be
    /// checked by reading the file.
    /// </summary>
    readonly Sandbox host = new(setup => setup.Services.Provide<ICameraCapture>(() => new SizeCapture()));

    string Screenshot => host.Folder.File("CameraScreenshot.png");

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_free_camera_answers_the_mouse_only_while_alt_is_held()
    {
        var camera = Scene.Create("Camera");
        camera.Rotation = Space.Euler(10, 30, 0);
        camera.Add<CameraMovement>();
        host.Drag(new(500, 500), new(600, 550));
        host.Feed(new InputEvent.Wheel(1));
        AssertNear(new(10, 30, 0), camera.Rotation.ToEuler());
        Assert.Equal(default, camera.Position);

        // The pointer goes back to its start before Alt is held, so that this jump is not part of
        // the motion measured.
        host.MoveTo(new(500, 500));
        Hold(Key.LeftAlt);
        host.Drag(new(500, 500), new(800, 550));
        // The drag of 300 by 50 pixels turns the camera by 0.2 degrees a pixel: yaw goes from 30
        // to 90 and pitch from 10 to 0.
        AssertNear(new(0, 90, 0), camera.Rotation.ToEuler());

        host.Feed(new InputEvent.Wheel(2));
        // The camera now faces along X, so two notches of the wheel move it 4 units that way.
        AssertNear(new(4, 0, 0), camera.Position);

        Hold(Key.MouseMiddle);
        host.MoveTo(new(800, 750));
        AssertNear(new(4, -1, 0), camera.Position);

        // The middle button must be up first, or the next move would pan as well as zoom.
        host.Feed(new InputEvent.KeyChange(Key.MouseMiddle, Down: false));
        Hold(Key.MouseRight);
        host.MoveTo(new(900, 750));
        AssertNear(new(5.4f, -1, 0), camera.Position);
    }

    [Fact]
    public void One_press_of_space_saves_a_screenshot_and_spawns_one_object_for_five_seconds()
    {
        AddScreenshotKey().Add(new Test { testObject = new SceneObject("Spawned") });
        host.Hit(Key.Space);
        Assert.Equal("1024x768", File.ReadAllText(Screenshot));

        // The two steps bracket the lifetime: the object is there at 4.9 seconds and gone at 5.1.
        host.StepSeconds(4.9f);
        var spawned = Assert.Single(Scene.Roots, root => root.Name == "Spawned");
        host.StepSeconds(0.2f);
        Assert.True(spawned.IsGone);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_reported_and_the_next_one_works()
    {
        AddScreenshotKey();
        // A folder with the name of the screenshot makes the write fail.
        Directory.CreateDirectory(Screenshot);
        host.Hit(Key.Space);
        Assert.Single(host.Lines, line => line.Kind == LogKind.Error);

        Directory.Delete(Screenshot);
        host.Hit(Key.Space);
        Assert.True(File.Exists(Screenshot));
    }

    [Fact]
    public void Escape_quits()
    {
        Scene.Create("Keys").Add<Quit>();
        // Another key comes first, to show that not just any press quits.
        host.Hit(Key.Space);
        Assert.False(host.Engine.QuitRequested);
        host.Hit(Key.Escape);
        Assert.True(host.Engine.QuitRequested);
    }

    [Fact]
    public void The_input_axes_spin_a_body_and_a_figure_plays_its_numbered_animation()
    {
        var subject = Scene.Create("Subject");
        var (body, animator) = (subject.Add<LooseBody>(), subject.Add<StillAnimator>());
        subject.Add(new PlayerController { Speed = 60 });
        subject.Add(new Character_control { animation_num = 3 });
        Hold(Key.Left);
        Hold(Key.W);
        // Left goes down before W, so X has built up to -2 when Z is at 1.
        AssertNear(new(-2, 0, 1), body.Spin);
        Assert.True(animator.GetBool("animation_3"));
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("bullet", false)]
    public void A_pick_up_turns_into_its_effect_only_for_the_player(string tag, bool isTaken)
    {
        var pickUp = Scene.Add(new SceneObject("PickUp") { LocalPosition = new(0, 0, 5) });
        pickUp.Add<BoxCollider>();
        pickUp.Add(new PowerUp { pickupEffect = new SceneObject("Effect") });
        var visitor = Scene.Add(new SceneObject("Visitor") { Tag = tag });
        visitor.Add(new BoxCollider { IsMover = true });
        // The visitor is moved onto the pick-up, and the steps that follow let the overlap be
        // noticed. The Z of 5 shows that the effect appears where the pick-up was.
        visitor.Position = pickUp.Position;
        host.Step(4);
        Assert.Equal(isTaken, pickUp.IsGone);
        Assert.Equal(isTaken, Scene.Roots.Any(root => root is { Name: "Effect", Position.Z: 5 }));
    }

    static SceneObject AddScreenshotKey()
    {
        var holder = Scene.Create("Camera");
        holder.Add<ScreenshotHandler>();
        holder.Add<GameHandler>();
        return holder;
    }

    /// <summary>
    /// Compares by distance, so angles do not wrap: 359.99 would not count as near 0.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual}");

    void Hold(Key key) => host.Feed(new InputEvent.KeyChange(key, Down: true));

    sealed class SizeCapture : ICameraCapture
    {
        public byte[] CapturePng(int width, int height) => System.Text.Encoding.ASCII.GetBytes($"{width}x{height}");
    }

    sealed class StillAnimator : Animator
    {
        /// <summary>
        /// Does nothing, as the test reads only the animator's parameters.
        /// </summary>
        protected override void Pose() { }
    }
}
