/*
 * Builds three closed panels on the stack it is given. In each method AddPanel returns the card,
 * the visible parts go onto that card, and a Panel component on the card's parent, the panel's own
 * object, collects the references to them. Only the claim and close buttons of NewCube get their
 * actions here; the other buttons are merely handed over through the Panel's fields.
 */
namespace Cubevolley.Content;

/// <summary>The panels that announce a highest cube, a smallest cube and a warrior.</summary>
static class DiscoveryPanels
{
    public static Panel NewCube(PanelStack stack, UIManager ui)
    {
        var card = stack.AddPanel("NewCubePanel", "NEW CUBE", Palette.Blue, 1300);
        var cube = card.AddSpotlight(340, 500, Palette.Gold).AddNumberedCube("Cube", 300);

        var record = card.AddBox("Record", Palette.Ink, Place.Top(0, -585, 400, 80), 40).Owner;
        record.AddIcon("Crown", Icons.Crown, Place.Left(56, 2, 66, 66));
        record.AddText("Caption", "NEW BEST", 38, Place.Left(196, 0, 200, 60));

        // The action goes straight to the UIManager, while the CONTINUE button beside it is passed
        // on in getRewardButton without one.
        var claim = card.AddAdButton("ClaimButton", "CLAIM", CardParts.LeftButton);
        claim.AddSceneAction(ui, target => target.GetNewCubePanelRewardWithAd());
        var close = card.AddCloseButton("NoThanksButton").Hidden();
        // Entrance acts when its object is enabled. As the button starts hidden, the pop-in comes
        // when it is switched on.
        close.Owner.Add<Entrance>();
        close.AddSceneAction(ui, target => target.LeaveNewCubePanel());
        return card.Parent!.Add(new Panel
        {
            panelContent = card,
            cubeObj1 = cube,
            infoText = record.AddText("Level", "5", 48, Place.Right(-58, 0, 76, 64), Palette.Gold),
            greetingText = card.AddHeadline("NICE!", 705),
            content = card.AddTray("WATCH AN AD TO CLAIM", 920),
            getButton = claim,
            getRewardButton = card.AddButton("ContinueButton", "CONTINUE", Palette.Green, CardParts.RightButton),
            noThanksbutton = close,
        });
    }

    public static Panel MinimumCube(PanelStack stack)
    {
        var card = stack.AddPanel("MinimumCubePanel", "CUBE UPGRADE", Palette.Orange, 1000);
        var spotlight = card.AddSpotlight(340, 460, Palette.Orange);
        // AddSpotlight returns the swaying middle, so the move has to be made on its parent to
        // carry rays and halo along. The new cube then covers x 10 to 290, right of the arrow at
        // -175 to -45 and the old cube at -405 to -205.
        spotlight.Parent!.LocalPosition += Space.Right * 150;
        card.AddIcon("Arrow", Icons.Arrow, Place.Top(-110, -340, 130, 130)).Color = Palette.Green;
        // AddNumberedCube centres its cube in the parent it is given. The old cube therefore gets
        // an empty group of no size, whose place decides where it stands.
        return card.Parent!.Add(new Panel
        {
            panelContent = card,
            cubeObj1 = card.AddGroup("Before", Place.Top(-305, -340, 0, 0)).AddNumberedCube("Cube", 200),
            cubeObj2 = spotlight.AddNumberedCube("Cube", 280),
            infoText = card.AddParagraph("Sentence", "", 46, Place.Top(0, -665, 560, 130)),
            getRewardButton = card.AddButton("UpgradeButton", "UPGRADE", Palette.Green, CardParts.MainButton),
        });
    }

    public static Panel NewWarrior(PanelStack stack)
    {
        var card = stack.AddPanel("NewWarriorPanel", "NEW WARRIOR", Palette.Blue, 1390);
        // The component is kept in a variable because the six boost labels are made after it and
        // assigned below. Their rows come last so that they follow the caption at 742.
        var panel = card.Parent!.Add(new Panel
        {
            panelContent = card,
            newGunIcon = card.AddSpotlight(340, 500, Palette.Blue).AddPicture(Icons.Warrior, 300),
            infoText = card.AddHeadline("", 640),
            getRewardButton = card.AddButton("ContinueButton", "CONTINUE", Palette.Green, CardParts.MainButton),
        });
        // The order THEN AND NOW must match the rows: in each pair the label ending in 1 is the
        // left one and the label ending in 2 the right one. The rows are 120 apart and 106 high,
        // which leaves gaps of 14.
        card.AddParagraph("Caption", "WHAT YOUR BEST CUBE ADDS: THEN AND NOW", 34, Place.Top(0, -742, 836, 52))
            .Weight = FontWeight.Heavy;
        (panel.newGunPanelFireRateText1, panel.newGunPanelFireRateText2) = AddBoost(card, Icons.FireRate, "FIRE RATE", 835);
        (panel.newGunPanelDamageText1, panel.newGunPanelDamageText2) = AddBoost(card, Icons.Damage, "DAMAGE", 955);
        (panel.newGunPanelFireRangeText1, panel.newGunPanelFireRangeText2) = AddBoost(card, Icons.Range, "RANGE", 1075);
        return panel;
    }

    /// <summary>
    /// Makes one row of icon, name, old value, arrow and new value. The labels are returned in
    /// reading order, and the caller relies on that order when it takes the pair apart. Both begin
    /// at +0.
    /// </summary>
    static (Label Before, Label After) AddBoost(SceneObject card, Picture icon, string name, float down)
    {
        var row = card.AddBox(name, Palette.Sand, Place.Top(0, -down, 836, 106), 36).Owner;
        row.AddIcon("Icon", icon, Place.Left(66, 0, 86, 86));
        var caption = row.AddParagraph("Name", name, 42, Place.Left(260, 0, 260, 60));
        (caption.Weight, caption.Align) = (FontWeight.Heavy, TextAlign.Left);
        row.AddIcon("Arrow", Icons.Arrow, Place.Right(-215, 0, 56, 56));
        // Measured from the row's right edge, the old value is centred at 330, the arrow at 215
        // and the new value at 100, so the arrow points from one to the other.
        return (
            row.AddText("Before", "+0", 52, Place.Right(-330, 0, 150, 70)),
            row.AddText("After", "+0", 52, Place.Right(-100, 0, 150, 70), Palette.Green.Lighter(0.45f)));
    }
}
