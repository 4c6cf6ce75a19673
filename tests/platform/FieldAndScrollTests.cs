/*
 * Drives a text field, a scroll view and nested masks with simulated input, then checks the text,
 * offsets and quads that result. Field initialisers run from top to bottom, so the sandbox is up
 * before the canvas is added, and the constructor adds the event system last. The scroll tests
 * share AddView, which builds a masked window over taller content.
 */
namespace Cubevolley.Tests;

public sealed class FieldAndScrollTests : IDisposable
{
    readonly Sandbox box = new();
    readonly SceneObject canvas = Scene.Add(ScreenCanvas.Build("Canvas"));

    public FieldAndScrollTests() => Scene.Add(UiEventSystem.Build());

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_field_edits_at_its_caret_and_shows_the_part_around_it()
    {
        // Room for ten characters.
        var view = canvas.AddText("Field", "", 50, Place.Center(0, 0, 305, 80));
        view.TakesPointer = true;
        var field = view.Owner.Add(new TextField { View = view, Caret = view.Owner.AddChild("Caret") });

        box.Tap(field);
        box.Feed(new InputEvent.Text("abcdefghijklmno\r\n"));
        Assert.Equal("fghijklmno", view.Text);

        // Left and Backspace remove the n, Backspace at the start removes nothing and Delete
        // removes the a, which leaves bcdefghijklmo.
        foreach (var key in (Key[])[Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Delete])
            box.Hit(key);
        // 90 left of the centre is 62.5 from the field's edge, about two characters of 30, so the
        // plus lands after bc.
        box.Tap(Screen.Center + new Vector2(-90, 0));
        box.Feed(new InputEvent.Text("+"));
        Assert.Equal(("bc+defghijklmo", "bc+defghij"), (field.Text, view.Text));

        box.Tap(Vector2.Zero);
        box.Feed(new InputEvent.Text("lost"));
        Assert.Equal("bc+defghijklmo", field.Text);
    }

    [Fact]
    public void A_scroll_view_takes_a_drag_over_from_its_button_but_not_a_shaky_tap()
    {
        var view = AddView();
        var button = view.Content.Owner.AddButton("Button", "", Palette.Green, Place.Top(0, -300, 400, 400));
        var (taps, rest) = (0, button.Face!.LocalPosition);
        button.AddAction(() => taps++);

        // A drift of 3 by 8 still counts as a tap.
        box.Drag(Screen.Center, Screen.Center + new Vector2(3, 8));
        Assert.Equal((1, 0), (taps, view.Offset));

        box.Press(Screen.Center);
        box.MoveTo(Screen.Center + new Vector2(0, 150));
        box.Step(10);
        box.Release();
        box.Step(10);
        Assert.Equal((1, 150, rest), (taps, view.Offset, button.Face.LocalPosition));

        // The content is 2000 high and the view 600, so the offset stops at 1400.
        box.Feed(new InputEvent.Wheel(-100));
        Assert.Equal(1400, view.Offset);
    }

    [Fact]
    public void Nothing_is_drawn_under_a_mask_that_has_scrolled_out_of_the_view()
    {
        // The row lies 900 down in a view 600 high, so the two masks share no area.
        var row = AddView().Content.Owner.AddGroup("Row", Place.Top(0, -900, 400, 100));
        row.Add<Mask>();
        row.AddBox("Overhang", Color.White, Place.Center(0, 200, 400, 100));

        var list = new DrawList();
        box.Engine.Draw(list);
        Assert.Empty(list.ScreenQuads);
    }

    ScrollView AddView()
    {
        var view = canvas.AddBox("View", Color.Clear, Place.Center(0, 0, 600, 600));
        view.TakesPointer = true;
        view.Owner.Add<Mask>();
        var content = view.Owner.AddGroup("Content", Place.Top(0, 0, 600, 2000)).Get<UiRect>();
        content.Pivot = new(0.5f, 1);
        return view.Owner.Add(new ScrollView { Content = content });
    }
}
