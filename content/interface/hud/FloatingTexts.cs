namespace Cubevolley.Content;

/// <summary>The templates of texts that rise from something in the world and fade.</summary>
static class FloatingTexts
{
    public static SceneObject Combo()
    {
        var combo = Place.Center(0, 0, 520, 160).Build("Combo");
        combo.AddText("Praise", "GOOD!", 80, Place.Top(0, -44, 520, 96), Palette.Gold);
        combo.AddText("Count", "3X COMBO", 52, Place.Bottom(0, 34, 520, 64));
        return combo;
    }

    public static SceneObject Punishment()
    {
        var punishment = Place.Center(0, 0, 520, 90).Build("Punishment");
        punishment.AddText("Text", "-10% FIRE RATE", 62, Place.Fill(), Palette.Red);
        return punishment;
    }
}
