/*
 * Builds the scene objects of a banner or rectangle and returns the AdView that controls them. The
 * view starts inactive, and AdView's own setters activate it later.
 */
using static Cubevolley.StandIns.Overlay;

namespace Cubevolley.StandIns;

static class AdViewLayout
{
    const float Margin = 10;

    /// <summary>Puts a hidden view into the scene for good. One that is nearly as wide as the screen gets a full strip.</summary>
    public static AdView Create(Vector2 size, AdPosition position)
    {
        // 960 by 150 is a strip, since 960 exceeds 600; 840 by 700 is not, since 840 is below
        // 2800.
        var isStrip = size.X > size.Y * 4;
        // A rectangle of 840 by 700 gets a background of 860 by 720, a margin of 10 on each side.
        var outer = new Vector2(isStrip ? Screen.Width : size.X + 2 * Margin, size.Y + 2 * Margin);
        var canvas = Canvas("AdView");
        // Half the space left over, times the side, puts the background flush with the chosen
        // edges. A side of 0 centres it on that axis.
        var background = canvas.Box("Background", Color.Clear, Side(position) * (Screen.Size - outer) / 2, outer);
        var creative = background.Owner.Box("Creative", Cream, default, size, radius: 36, inked: true);
        // The background takes the pointer too, so the margin around the creative is covered.
        background.TakesPointer = creative.TakesPointer = true;
        if (isStrip)
            FillStrip(creative.Owner);
        else
            FillRectangle(creative.Owner);

        var view = canvas.Add(new AdView { Background = background, Creative = creative.Owner.Add<Button>() });
        canvas.SetActive(false);
        Scene.Persist(Scene.Add(canvas));
        return view;
    }

    static void FillStrip(SceneObject creative)
    {
        creative.Mark(new(-160, 0));
        creative.Cubes(new(330, 0), side: 70);
    }

    static void FillRectangle(SceneObject creative)
    {
        creative.Mark(new(0, 260));
        creative.Cubes(new(0, 20), side: 190);
        creative.Notice(new(0, -230));
    }

    /// <summary>
    /// Y points up. A position not listed gives zero on both axes, the centre of the screen.
    /// </summary>
    static Vector2 Side(AdPosition position) => position switch
    {
        AdPosition.TopLeft => new(-1, 1),
        AdPosition.Top => new(0, 1),
        AdPosition.TopRight => new(1, 1),
        AdPosition.Left => new(-1, 0),
        AdPosition.Right => new(1, 0),
        AdPosition.BottomLeft => new(-1, -1),
        AdPosition.Bottom => new(0, -1),
        AdPosition.BottomRight => new(1, -1),
        _ => default,
    };
}
