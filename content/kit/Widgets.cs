namespace Cubevolley.Content;

/// <summary>The game's interface style: every screen, popup and panel is put together from these.</summary>
public static class Widgets
{
    public const float InkWidth = 6;

    const float ButtonRadius = 44;
    const float ButtonDepth = 16;

    public static SceneObject AddGroup(this SceneObject parent, string name, Place place) => parent.AddChild(place.Build(name));

    public static Image AddBox(
        this SceneObject parent, string name, Color color, Place place, float radius = 0, float outline = 0) =>
        parent.AddGroup(name, place)
            .Add(new Image { Color = color, CornerRadius = radius, OutlineColor = Palette.Ink, OutlineWidth = outline });

    public static Image AddIcon(this SceneObject parent, string name, Picture picture, Place place) =>
        parent.AddGroup(name, place).Add(new Image { Picture = picture });

    /// <summary>Heavy text outlined in ink; white unless a colour is given.</summary>
    public static Label AddText(
        this SceneObject parent, string name, string text, float size, Place place, Color? color = null) =>
        parent.AddGroup(name, place).Add(new Label
        {
            Text = text,
            Size = size,
            Color = color ?? Color.White,
            OutlineColor = Palette.Ink,
            OutlineWidth = size * 0.11f,
        });

    /// <summary>Sentences in ink, for cream cards.</summary>
    public static Label AddParagraph(this SceneObject parent, string name, string text, float size, Place place) =>
        parent.AddGroup(name, place)
            .Add(new Label { Text = text, Size = size, Color = Palette.Ink, Weight = FontWeight.Medium, Wraps = true });

    /// <summary>A thick button that sinks when pressed. Icons go on its <see cref="Button.Face"/>.</summary>
    public static Button AddButton(this SceneObject parent, string name, string caption, Color color, Place place)
    {
        var root = parent.AddBox(name, Color.Clear, place);
        root.TakesPointer = true;
        root.Owner.AddBox("Side", color.Darker(0.35f), Place.Fill(0, 0, 0, ButtonDepth), ButtonRadius, InkWidth);

        var face = root.Owner.AddBox("Face", color.Lighter(0.1f), Place.Fill(0, ButtonDepth, 0, 0), ButtonRadius, InkWidth);
        face.Shade = 0.14f;
        face.Owner.AddGloss();
        var locked = face.Owner.AddGroup("Locked", Place.Fill()).Hidden();
        locked.AddBox("Side", Palette.Grey.Darker(0.35f), Place.Fill(0, -ButtonDepth, 0, ButtonDepth), ButtonRadius, InkWidth);
        locked.AddBox("Face", Palette.Grey, Place.Fill(), ButtonRadius, InkWidth);
        if (caption.Length > 0)
            face.Owner.AddText("Caption", caption, CaptionSize(root.Rect.Height), Place.Fill(32, 8, 32, 8));
        return root.Owner.Add(new Button { Face = face.Owner, Travel = ButtonDepth - 4, LockedLook = locked });
    }

    /// <summary>A button with a picture before its caption.</summary>
    public static Button AddIconButton(
        this SceneObject parent, string name, Picture icon, string caption, Color color, Place place)
    {
        var button = parent.AddButton(name, "", color, place);
        var side = place.Size.Y * 0.56f;
        button.Face!.AddIcon("Icon", icon, Place.Left(28 + side / 2, 0, side, side));
        button.Face!.AddText("Caption", caption, CaptionSize(place.Size.Y), Place.Fill(side + 44, 8, 32, 8));
        return button;
    }

    /// <summary>Purple with a play mark: the one look of everything that shows an ad.</summary>
    public static Button AddAdButton(this SceneObject parent, string name, string caption, Place place) =>
        parent.AddIconButton(name, Icons.Ad, caption, Palette.Purple, place);

    /// <summary>The cross on a card's top right corner.</summary>
    public static Button AddCloseButton(this SceneObject card, string name)
    {
        var button = card.AddButton(name, "", Palette.Red, Place.At(1, 1, 0, -6, 108, 120));
        button.Face!.AddIcon("Icon", Icons.Close, Place.Center(0, 0, 62, 62));
        return button;
    }

    /// <summary>A dark see-through pill that keeps what is on it readable over any scenery.</summary>
    public static SceneObject AddPlate(this SceneObject parent, string name, Place place, float radius = float.MaxValue) =>
        parent.AddBox(name, Palette.Ink.WithAlpha(0.78f), place, radius).Owner;

    /// <summary>Centres its children in a row.</summary>
    public static SceneObject AddRow(this SceneObject parent, string name, float spacing, Place place) =>
        parent.AddGroup(name, place).Add(new StackLayout { IsCentered = true, Spacing = spacing }).Owner;

    /// <summary>Dims the whole screen and takes every press, so that what is added to it is modal.</summary>
    public static SceneObject AddBackdrop(this SceneObject parent, string name)
    {
        var backdrop = parent.AddBox(name, Palette.Dim, Place.Fill());
        backdrop.TakesPointer = true;
        return backdrop.Owner;
    }

    /// <summary>A cream card with a coloured title that overhangs its top by 70 and reaches 80 into it.</summary>
    public static SceneObject AddCard(this SceneObject parent, string name, string title, Color titleColor, Place place)
    {
        var card = parent.AddGroup(name, place);
        card.AddBox("Edge", Palette.Ink, new Place(Vector2.Zero, Vector2.UnitX, new(0, 62), new(0, 160)), 64);
        card.AddBox("Paper", Palette.Cream, Place.Fill(), 64, InkWidth).Shade = 0.04f;

        var width = card.Get<UiRect>().Width - 130;
        var banner = card.AddBox("Banner", titleColor.Darker(0.3f), Place.Top(0, -5, width, 150), 44, InkWidth);
        banner.Owner.AddBox("Shine", titleColor, Place.Fill(InkWidth, 20, InkWidth, InkWidth), 38).Owner.AddGloss();
        banner.Owner.AddText("Title", title, 78, Place.Fill(36, 20, 36, 6));
        return card;
    }

    /// <summary>A progress bar. Its measures follow its height, so it serves on the screen and in the world.</summary>
    public static Slider AddBar(this SceneObject parent, string name, Color color, Place place)
    {
        var track = parent.AddBox(name, Palette.Ink, place, radius: float.MaxValue);
        var fill = track.Owner.AddBox("Fill", color, Place.Fill(track.Rect.Height * 0.16f), radius: float.MaxValue);
        fill.Shade = 0.18f;
        return track.Owner.Add(new Slider { FillImage = fill });
    }

    public static Toggle AddToggle(this SceneObject parent, string name, bool isOn, Place place)
    {
        var track = parent.AddBox(name, Palette.Grey, place, float.MaxValue, InkWidth);
        track.TakesPointer = true;
        var side = track.Rect.Height;
        track.Owner.AddBox("Knob", Color.White, Place.Left(side / 2, 0, side, side), side, InkWidth);

        var on = track.Owner.AddBox("On", Palette.Green, Place.Fill(), float.MaxValue, InkWidth).Owner;
        on.AddBox("Knob", Color.White, Place.Right(-side / 2, 0, side, side), side, InkWidth);
        return track.Owner.Add(new Toggle { OnLook = on, IsOn = isOn });
    }

    static float CaptionSize(float buttonHeight) => MathF.Min(68, buttonHeight * 0.42f);

    /// <summary>The streak of light that makes a box look like toy plastic.</summary>
    static void AddGloss(this SceneObject box) =>
        box.AddBox("Gloss", Color.White.WithAlpha(0.32f), new Place(new(0, 1), new(1, 1), new(0, -20), new(-64, 12)), radius: 6);
}
