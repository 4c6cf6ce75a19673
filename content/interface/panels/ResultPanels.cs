/*
 * Builds the three closed panels for the end of a level. Each takes a card from the stack, adds a
 * spotlight picture and puts a Panel component on the card's parent, with the buttons and the
 * place for rewards in its fields. Success alone adds confetti, a pop-in and an action of its own,
 * for doubling the reward.
 */
namespace Cubevolley.Content;

/// <summary>How a level ends: won, stuck on a full board, or with a gift.</summary>
static class ResultPanels
{
    public static Panel Success(PanelStack stack, UIManager ui)
    {
        var card = stack.AddPanel("SuccessPanel", "LEVEL COMPLETE!", Palette.Green, 1130);
        var panel = card.Parent!;
        card.AddSpotlight(340, 500, Palette.Gold).AddPicture(Icons.Crown, 320);
        // Side is -1 or 1 and mirrors the cannon: -1 puts it at x -560 with a sideways direction
        // of +0.33, so both fire upward and in toward the card.
        AddConfetti(panel, side: -1);
        AddConfetti(panel, side: 1);
        // Entrance sits on the panel, so it runs when the panel is switched on, but it pops in the
        // card alone. The backdrop and the confetti keep their size.
        panel.Add(new Entrance { Part = card });

        var doubling = card.AddAdButton("DoubleButton", "GET x2", CardParts.LeftButton);
        doubling.AddSceneAction(ui, target => target.GetRewardLevelSuccessWithAd());
        return panel.Add(new Panel
        {
            panelContent = card,
            content = card.AddTray("YOURS FOR THE NEXT LEVEL", 745),
            getButton = doubling,
            getRewardButton = card.AddButton("NextButton", "NEXT", Palette.Green, CardParts.RightButton),
        });
    }

    public static Panel NoSpace(PanelStack stack)
    {
        var card = stack.AddPanel("NoSpacePanel", "BOARD FULL!", Palette.Red, 1000);
        var board = card.AddSpotlight(340, 500, Palette.Red).AddBox("Board", Palette.Ink, Place.Center(0, 0, 330, 330), 44).Owner;
        // Fills a three by three board from the top left, row by row. Tile 5 gives x 100 and y 0
        // and takes the colour of 6. The pictures are 108 wide but 100 apart, so neighbours
        // overlap slightly.
        for (var tile = 0; tile < 9; tile++)
            board.AddPicture(Icons.Cube, 108, (tile % 3 - 1) * 100, (1 - tile / 3) * 100).Color = CubeTemplates.ColorOf(tile + 1);

        card.AddSentence("Clear some cubes and play on. Your four best cubes stay.", 675);
        // This panel has no tray, so the card itself serves as its content.
        return card.Parent!.Add(new Panel
        {
            panelContent = card,
            content = card,
            getRewardButton = card.AddButton("MakeSpaceButton", "MAKE SPACE", Palette.Green, CardParts.MainButton),
        });
    }

    public static Panel Gift(PanelStack stack)
    {
        var card = stack.AddPanel("GiftPanel", "A GIFT!", Palette.Pink, 1130);
        card.AddSpotlight(340, 500, Palette.Pink).AddPicture(Icons.Gift, 310);
        return card.Parent!.Add(new Panel
        {
            panelContent = card,
            content = card.AddTray("IN THE BOX", 745),
            getRewardButton = card.AddButton("CollectButton", "COLLECT", Palette.Green, CardParts.MainButton),
        });
    }

    /// <summary>A cannon just off the screen's edge that fires when the panel appears.</summary>
    static void AddConfetti(SceneObject panel, int side) => panel.AddGroup("Confetti", Place.Center(side * 560, -150, 0, 0)).Add(
        new ParticleEmitter
        {
            Count = 70,
            Colors = Palette.Rainbow,
            Lifetime = 3.2f,
            Size = 40,
            Speed = 1750,
            Direction = Vector3.Normalize(new(-side * 0.33f, 1, 0)),
            Spread = 0.24f,
            Gravity = 780,
            PlaysWhenEnabled = true,
        });
}
