using Quenda.Core.QAMode;

namespace Cubevolley.Content;

/// <summary>What the testers' screens share.</summary>
static class QaParts
{
    static readonly Color Night = Palette.Ink.Darker(0.3f);

    /// <summary>As wide as its parent less the inset, hanging that far under its top, so that it grows downwards.</summary>
    public static SceneObject Hanging(string name, float height, float down = 0, float inset = 0)
    {
        var part = new SceneObject(name);
        var top = new UiRect { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1) };
        top.ExtraSize = new(-2 * inset, height);
        part.Add(top).AnchoredPosition = new(0, -down);
        return part;
    }

    /// <summary>A column that grows downwards with what is in it.</summary>
    public static StackLayout AddColumn(this SceneObject parent, string name, float down = 0, float inset = 0) =>
        parent.AddChild(Hanging(name, 0, down, inset)).Add(new StackLayout { IsColumn = true, FitsContent = true });

    /// <summary>One line, from the left.</summary>
    public static Label AddLine(
        this SceneObject parent, string name, string text, float size, Place place, FontWeight weight = FontWeight.Medium)
    {
        var line = parent.AddParagraph(name, text, size, place);
        (line.Weight, line.Align, line.Wraps) = (weight, TextAlign.Left, false);
        return line;
    }

    public static Button AddSquareButton(this SceneObject parent, string name, Picture icon, Color color, Place place)
    {
        var button = parent.AddButton(name, "", color, place);
        button.Face!.AddIcon("Icon", icon, Place.Fill(18));
        return button;
    }

    /// <summary>A rounded well whose content scrolls.</summary>
    public static ScrollView AddScrollView(this SceneObject parent, string name, Color color, Place place)
    {
        var well = parent.AddBox(name, color, place, radius: 36).Owner;
        var view = well.AddBox("View", Color.Clear, Place.Fill(0, 16, 0, 16));
        view.TakesPointer = true;
        view.Owner.Add<Mask>();
        var track = view.Owner.AddGroup("Track", new(new(1, 0), new(1, 1), new(-15, 0), new(12, -16)));
        return view.Owner.Add(new ScrollView
        {
            Content = view.Owner.AddChild(Hanging("Content", 0, inset: 30)).Get<UiRect>(),
            Thumb = track.AddBox("Thumb", Palette.Grey, Place.Fill(), radius: 6).Rect,
        });
    }

    /// <summary>Light lines on a dark ground that keep the newest in view.</summary>
    public static Label AddLogView(this SceneObject parent, Place place)
    {
        var view = parent.AddScrollView("Log", Night, place);
        view.FollowsEnd = true;
        var lines = view.Content.Owner.Add(new Label
        {
            Size = 28,
            Weight = FontWeight.Medium,
            Align = TextAlign.Left,
            AlignsTop = true,
            Wraps = true,
            IsRich = true,
        });
        lines.Owner.Add<FitToText>();
        return lines;
    }

    /// <summary>Gives a dark square the look of the ads switch.</summary>
    public static QDQAModeAdsToggle AddAdsLook(this SceneObject square, Button? button, bool isStored)
    {
        var off = square.AddBox("Off", Palette.Red.Darker(0.45f), Place.Fill(), 32, Widgets.InkWidth).Owner;
        off.AddBox("Stroke", Palette.Red, Place.Center(0, 0, 120, 9), radius: 5).Owner.LocalRotation = Space.Euler(0, 0, 45);
        return square.Add(new QDQAModeAdsToggle
        {
            adsOffImage = off,
            adsOnImage = square.AddBox("On", Palette.Green.Darker(0.6f), Place.Fill(), 32, Widgets.InkWidth).Owner,
            adsText = square.AddText("Text", "", 40, Place.Fill(12)),
            adsToggleButton = button,
            readWritePreferences = isStored,
        });
    }

    /// <summary>The template of a line with a name on the left and its value on the right.</summary>
    public static QDQAModeRCParamView ValueLine()
    {
        var line = Hanging("Value", 58);
        line.AddBox("Rule", Palette.Ink.WithAlpha(0.12f), new(new(0, 1), new(1, 1), new(0, -1), new(0, 2)));
        var value = line.AddLine("Value", "", 32, new(new(0.62f, 0), Vector2.One, default, default), FontWeight.Heavy);
        value.Align = TextAlign.Right;
        return line.Add(new QDQAModeRCParamView
        {
            nameText = line.AddLine("Name", "", 32, new(Vector2.Zero, new(0.6f, 1), default, default)),
            valueText = value,
        });
    }
}
