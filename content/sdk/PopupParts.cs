using Quenda.Core.Popups;

namespace Cubevolley.Content;

/// <summary>What the SDK's popups share. Places on a card are measured from its top.</summary>
static class PopupParts
{
    const float CardWidth = 920;
    const float InnerWidth = 800;

    /// <summary>A card that pops in whenever it is shown.</summary>
    public static SceneObject AddPopupCard(this SceneObject backdrop, string title, Color color, float height)
    {
        var card = backdrop.AddCard("Card", title, color, Place.Center(0, -20, CardWidth, height));
        card.Add<PopIn>();
        return card;
    }

    /// <summary>"THE GAME" in the text stands for the game's name.</summary>
    public static void AddMessage(this SceneObject card, string text, float y, float height) =>
        card.AddParagraph("Message", text, 44, Place.Top(0, -y, InnerWidth, height)).Owner.Add<QDGameNameText>();

    /// <summary>A row with a heading, a line of small print and a switch.</summary>
    public static Toggle AddChoice(this SceneObject card, string heading, string detail, float y)
    {
        var row = card.AddBox(heading, Palette.Sand, Place.Top(0, -y, InnerWidth, 160), radius: 36).Owner;
        var title = row.AddParagraph("Heading", heading, 44, Place.Fill(36, 80, 220, 20));
        (title.Weight, title.Align, title.Wraps) = (FontWeight.Heavy, TextAlign.Left, false);
        row.AddParagraph("Detail", detail, 34, Place.Fill(36, 24, 220, 84)).Align = TextAlign.Left;
        return row.AddToggle("Switch", isOn: false, Place.Right(-116, 0, 160, 88));
    }

    public static Button AddWideButton(
        this SceneObject card, string caption, Color color, float aboveBottom, float height = 160) =>
        card.AddButton(caption, caption, color, Place.Bottom(0, aboveBottom, 640, height));

    sealed class PopIn : Component
    {
        protected override void OnEnabled()
        {
            Owner.LocalScale = new(0.6f);
            Owner.TweenScale(1, 0.3f).Ease(Ease.OutBack);
        }
    }
}
