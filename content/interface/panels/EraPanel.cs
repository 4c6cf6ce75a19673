/*
 * Builds the panel for a new era and, separately, the row that stands for one era in its list.
 * AddTo leaves the list empty and passes its group on as the Panel's content; Row returns a loose
 * object that belongs to no panel yet. Pressing CONTINUE runs WarriorIntroduction.Open, which may
 * open the next panel.
 */
namespace Cubevolley.Content;

/// <summary>The panel that lists a world's eras when a new one has been won.</summary>
static class EraPanel
{
    const float RowHeight = 150;

    public static Panel AddTo(PanelStack stack, UIManager ui)
    {
        var card = stack.AddPanel("EraPanel", "NEW ERA!", Palette.Blue, 1170);
        // The insets leave 710 of the card's 1170 in height. Four rows of 150 with gaps of 22 take
        // 666; a fifth would need 838.
        var rows = card.AddGroup("Rows", Place.Fill(40, 240, 40, 220));
        rows.Add(new StackLayout { IsColumn = true, IsCentered = true, Spacing = 22 });
        var goOn = card.AddButton("ContinueButton", "CONTINUE", Palette.Green, CardParts.MainButton);
        goOn.AddSceneAction(ui, WarriorIntroduction.Open);
        return card.Parent!.Add(new Panel
        {
            panelContent = card,
            content = rows,
            infoText = card.AddHeadline("LIFE 1", 160),
            getButton = goOn,
        });
    }

    public static EraUI Row()
    {
        var row = Place.Center(0, 0, 800, RowHeight).Build("Era");
        var locked = row.AddBox("Locked", Palette.Sand, Place.Fill(), 44).Owner;
        locked.AddIcon("Lock", Icons.Lock, Place.Center(0, 0, 96, 96));

        // Both faces fill the row and the open one starts hidden, so a fresh row looks locked.
        var open = row.AddBox("Open", Color.White, Place.Fill(), 44, Widgets.InkWidth).Hidden();
        open.Shade = 0.16f;
        var name = open.Owner.AddText("Name", "", 72, Place.Fill(180, 10, 150, 10));
        open.Owner.AddIcon("Portrait", Icons.Warrior, Place.Left(105, 10, 160, 160)).Owner
            .Add(new EraPortrait { EraName = name });
        open.Owner.AddIcon("Check", Icons.Check, Place.Right(-86, 0, 76, 76));
        return row.Add(new EraUI { closeViewObj = locked, openViewObj = open.Owner, eraBackgroundImage = open, eraName = name });
    }
}
