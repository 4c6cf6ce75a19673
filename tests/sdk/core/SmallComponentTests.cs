using Cubevolley.StandIns;
using Quenda.Tools;
using Quenda.Tools.Utils;

namespace Cubevolley.Tests;

public sealed class SmallComponentTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly Sandbox box = new(setup =>
    {
        LocalServices.Install(setup);
        setup.SafeArea = new(new(0, 96), new(1080, 1728));
    });

    /// <summary>
    /// Field initialisers run in the order written, so the sandbox already exists when the canvas
    /// joins the scene. Keep this field below it.
    /// </summary>
    readonly SceneObject canvas = Scene.Add(ScreenCanvas.Build("Canvas"));

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_second_height_animation_replaces_the_first_and_never_overshoots()
    {
        var rect = canvas.AddGroup("Box", Place.Center(0, 0, 100, 100)).Get<UiRect>();
        List<float> heights = [];
        ViewAnimation.AnimateRectHeight(rect, 900, 5);
        // The first animation heads for 900, so if it kept running the height would pass 300. The
        // callback records heights along the way, and their maximum shows that no step went beyond
        // the target.
        ViewAnimation.AnimateRectHeight(rect, 300, 0.21f, () => heights.Add(rect.Height));
        box.Step(30);
        Assert.Equal((300, 300), (heights.Max(), rect.Height));

        // A duration of zero must set the height at once, with no step in between.
        ViewAnimation.AnimateRectHeight(rect, 50, 0);
        Assert.Equal(50, rect.Height);
    }

    [Theory]
    [InlineData(GradientMode.Local, GradientDir.Vertical, "RRBB RRBB")]
    [InlineData(GradientMode.Local, GradientDir.Horizontal, "RBBR RBBR")]
    [InlineData(GradientMode.Local, GradientDir.DiagonalLeftToRight, "R-B- R-B-")]
    [InlineData(GradientMode.Local, GradientDir.DiagonalRightToLeft, "-R-B -R-B")]
    [InlineData(GradientMode.Global, GradientDir.Horizontal, "R--R -BB-")]
    [InlineData(GradientMode.Global, GradientDir.DiagonalLeftToRight, "RRBB RRBB")]
    public void A_gradient_shades_each_letter_or_the_whole_text(GradientMode mode, GradientDir direction, string corners)
    {
        canvas.AddGroup("Text", Place.Fill()).Add(new Label { Text = "AB" }).Owner
            .Add(new Gradient { GradientMode = mode, GradientDir = direction, Vertex1 = Red, Vertex2 = Blue });

        // Each group is one letter's quad, read clockwise from the top left. "RRBB" is red above
        // and blue below. In global mode the colours span both letters, so the horizontal case
        // gives A a red left edge, B a blue right edge and blends where they meet, shown as "-".
        Assert.Equal(corners, string.Join(' ', Fills().Select(fill =>
            string.Concat(new[] { fill.TopLeft, fill.TopRight, fill.BottomRight, fill.BottomLeft }.Select(Letter)))));

        static char Letter(Color color) => color == Red ? 'R' : color == Blue ? 'B' : '-';
    }

    [Fact]
    public void A_gradient_leaves_a_part_with_its_own_colour_unless_told_otherwise()
    {
        var gradient = canvas.AddGroup("Text", Place.Fill())
            .Add(new Label { Text = "<color=#FF00FF>A</color>", IsRich = true }).Owner
            .Add(new Gradient { Vertex1 = Red, Vertex2 = Blue });
        // Fills draws anew on each call, so the second check sees the changed setting without a
        // step.
        Assert.Equal(Color.Hex(0xFF00FF), Fills()[0].TopLeft);
        gradient.OverwriteAllColor = true;
        Assert.Equal(Red, Fills()[0].TopLeft);
    }

    [Fact]
    public void The_movers_swing_slide_and_spin()
    {
        var swinging = Scene.Create("Swing").Add(new Oscillator { movementVector = new(0, 4, 0), period = 4 });
        var sliding = Scene.Create("Slide").Add(new TransformTranslation { movementVector = new(-8, 0, 0), speed = 12.5f });
        var spinning = Scene.Create("Spin").Add(new TransformRotation { RotationSpeed = 90, y = true });
        // The positions are set after the components are added, so the movers must start from here
        // and not from where they were created.
        swinging.Position = sliding.Position = Vector3.One;

        // Sixty steps take the swing to its full offset (1 + 4 = 5), the slide through half its
        // vector (1 - 4 = -3) and the spin through a quarter turn.
        box.Step(60);
        Assert.True(Vector3Utils.Approximately(new(1, 5, 1), swinging.Position, 0.01f));
        Assert.True(Vector3Utils.Approximately(new(-3, 1, 1), sliding.Position, 0.01f));
        Assert.True(Vector3Utils.Approximately(Space.Right, spinning.Owner.Forward, 0.01f));
        // Guards the comparison itself: if it accepted any two vectors, the checks above would
        // prove nothing.
        Assert.False(Vector3Utils.Approximately(Space.Right, Space.Forward, 0.01f));
    }

    [Fact]
    public void A_safe_area_keeps_clear_of_the_screens_hidden_edges()
    {
        var rect = canvas.AddGroup("Safe", Place.Fill()).Add<SafeArea>().Owner.Get<UiRect>();
        // The safe area is given by two corners, not by a corner and a size: 1728 - 96 = 1632
        // high, with its centre at (96 + 1728) / 2 = 912.
        Assert.Equal(1632, rect.Height, 0.1f);
        Assert.Equal(912, rect.ScreenCenter.Y, 0.1f);
    }

    [Fact]
    public void Only_a_tap_on_the_link_opens_it()
    {
        Scene.Add(UiEventSystem.Build());
        // Both halves use the same letter, so they are equally wide and the link begins at the
        // middle of the text.
        var text = canvas.AddGroup("Text", Place.Fill())
            .Add(new Label { Text = "WWWW<link=a.test>WWWW</link>", IsRich = true, TakesPointer = true });
        text.Owner.Add(new HyperlinksText { textMessage = text });

        box.Tap(Screen.Center - new Vector2(40, 0));
        box.Tap(Screen.Center + new Vector2(40, 0));
        // Assert.Single proves that the tap on the plain half logged nothing. The link has no
        // scheme, so one must be added before it is opened.
        Assert.Contains("http://a.test", Assert.Single(File.ReadAllLines(box.Folder.File("services.jsonl"))));
    }

    [Fact]
    public void Colours_and_vectors_convert_and_combine()
    {
        Assert.Equal(Color.Hex(0x3DA9FF), ColorUtils.ToColor("#3da9ff"));
        // Eight digits end with alpha: hex 33 is 51, and 51 / 255 = 0.2. The leading # is
        // optional, and FromColor drops alpha.
        Assert.Equal(new Color(1, 0, 0, 0.2f), ColorUtils.ToColor("FF000033"));
        Assert.Equal("3DA9FF", ColorUtils.FromColor(Color.Hex(0x3DA9FF).WithAlpha(0.5f)));
        Assert.Throws<FormatException>(() => ColorUtils.ToColor("#3DA9"));
        // Every later vector is taken from the first: 9 - 1 - 1 = 7, 9 - 2 - 1 = 6, 9 - 3 - 1 = 5.
        Assert.Equal(new(7, 6, 5), Vector3Utils.Substract(new(9), new(1, 2, 3), Vector3.One));
        Assert.Equal(new(2, 4, 6), Vector3Utils.Multiply(new(2), new(1, 2, 3)));
    }

    List<CornerColors> Fills()
    {
        var list = new DrawList();
        box.Engine.Draw(list);
        return [.. list.ScreenQuads.Select(quad => quad.Fill)];
    }
}
