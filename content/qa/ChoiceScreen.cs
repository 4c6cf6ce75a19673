/*
 * Builds the hidden screen on which a tester picks cohorts and configurations, and hands its parts
 * to a QDQAManualConfigScreen. AddTo makes the scrolling list with its two sections, the tools
 * above and the footer below. Group and Row make templates that are not added to the screen: the
 * group's component holds the row template, and both start from Foldout, which gives a masked
 * frame and a header.
 */
using Quenda.Core.QAMode;

namespace Cubevolley.Content;

/// <summary>The list of cohorts and configurations, with its tools above and its buttons below.</summary>
static class ChoiceScreen
{
    /// <summary>
    /// Like RowHeight, serves both as the folded height of a foldout and as the offset of the
    /// column under its header. If the two differed, a folded frame would show the top of the
    /// column or an unfolded one a gap or overlap.
    /// </summary>
    const float HeaderHeight = 96;
    const float RowHeight = 116;

    public static QDQAManualConfigScreen AddTo(SceneObject screens)
    {
        var screen = screens.AddGroup("Choice", Place.Fill()).Hidden();
        screen.AddText("Title", "REMOTE CONFIG", 68, Place.Top(-220, -100, 560, 110));

        var list = screen.AddScrollView("List", Palette.Cream, Place.Fill(40, 230, 40, 330)).Content.Owner
            .Add(new StackLayout { IsColumn = true, FitsContent = true });
        // The returned stacks become the parents for the views of tests and configurations, so
        // both sections are made before the component.
        var tests = AddSection(list, "A/B TESTS", "one cohort of each test");
        var configs = AddSection(list, "CONFIGURATIONS", "by build");

        var ads = screen.AddBox("Ads", Color.Clear, Place.Top(440, -245, 120, 120));
        // The box is clear, so this lets a press land on it for the Button added below; AddAdsLook
        // supplies what is seen.
        ads.TakesPointer = true;
        // The buttons of 420 and 540 and the 40 between them add up to the row's width of 1000.
        var footer = screen.AddRow("Footer", 40, Place.Bottom(0, 120, 1000, 150));
        // The initialiser runs before Add, so the component arrives with these fields set. Its
        // lines run from top to bottom, and AddRestartNotice comes last so that the notice lies
        // over the rest of the screen. The header reference is looked up by the name that
        // AddSection gives it; one serves both sections, as they share HeaderHeight.
        return screen.Add(new QDQAManualConfigScreen
        {
            liveButton = screen.AddButton("Live", "LIVE", Palette.Orange, Place.Top(-385, -245, 230, 120)),
            clearAllButton = screen.AddButton("Clear", "CLEAR", Palette.Red, Place.Top(-135, -245, 230, 120)),
            selectionCountText = screen.AddText("Count", "", 50, Place.Top(180, -245, 340, 80), Palette.Gold),
            adsToggle = ads.Owner.AddAdsLook(ads.Owner.Add<Button>(), isStored: false),
            cancelButton = footer.AddButton("Cancel", "CANCEL", Palette.Blue, Place.Center(0, 0, 420, 150)),
            submitButton = footer.AddButton("Submit", "SUBMIT", Palette.Green, Place.Center(0, 0, 540, 150)),
            groupVariablesViewPrefab = Group(),
            abTestViewsParent = tests,
            groupedConfigViewsParent = configs,
            sectionHeaderReference = tests.Owner.Child("Header").Get<UiRect>(),
            scrollViewContent = list,
            restartInfoView = AddRestartNotice(screen),
        });
    }

    static StackLayout AddSection(StackLayout list, string title, string remark)
    {
        var section = list.Owner.AddChild(QaParts.Hanging(title, HeaderHeight));
        var header = section.AddChild(QaParts.Hanging("Header", HeaderHeight));
        header.AddLine("Title", title, 48, Place.Fill(8, 0, 420, 12), FontWeight.Heavy);
        header.AddLine("Remark", remark, 34, Place.Fill(520, 0, 8, 16)).Align = TextAlign.Right;
        // The header is already a child, so views added to this stack later follow below it.
        return section.Add(new StackLayout { IsColumn = true });
    }

    static QDQAModeGroupedRCVariablesView Group()
    {
        var (group, header, arrow) = Foldout("Group", HeaderHeight, Palette.Blue, inset: 0);
        var name = header.AddText("Name", "", 44, Place.Fill(96, 10, 30, 10));
        name.Align = TextAlign.Left;
        // The button sits on the header and not on the frame, which keeps the rows outside the
        // area that folds the group.
        return group.Add(new QDQAModeGroupedRCVariablesView
        {
            nameText = name,
            foldoutButton = header.Add<Button>(),
            foldoutArrow = arrow,
            collapsedHeightReference = header.Get<UiRect>(),
            itemViewsParent = group.AddColumn("Rows", down: HeaderHeight),
            rcVariableViewPrefab = Row(),
            paramViewPrefab = QaParts.ValueLine(),
        });
    }

    static QDQAModeRCVariableView Row()
    {
        var (row, header, arrow) = Foldout("Row", RowHeight, Palette.Sand, inset: 16);
        // Both texts start 96 from the left, past the arrow, and stop 190 short of the right edge
        // to leave room for the switch.
        var title = header.AddLine("Title", "", 40, Place.Fill(96, 34, 190, 26), FontWeight.Heavy);
        var subtitle = header.AddLine("Subtitle", "", 26, Place.Fill(96, 10, 190, 76));
        return row.Add(new QDQAModeRCVariableView
        {
            titleText = title,
            subtitleText = subtitle,
            toggle = header.AddToggle("Switch", isOn: false, Place.Right(-96, 0, 136, 72)),
            foldoutButton = header.Add<Button>(),
            foldoutArrow = arrow,
            paramViewsContainer = row.AddColumn("Parameters", down: RowHeight, inset: 30),
        });
    }

    /// <summary>A frame that hides all but its header until it grows. The gap to its neighbours is part of the header.</summary>
    static (SceneObject Frame, SceneObject Header, SceneObject Arrow) Foldout(string name, float height, Color color, float inset)
    {
        var frame = QaParts.Hanging(name, height, inset: inset);
        frame.Add<Mask>();
        var header = frame.AddChild(QaParts.Hanging("Header", height));
        // The header has no image of its own, so the plate is what a press lands on for the Button
        // that Group and Row add to the header.
        header.AddBox("Plate", color, Place.Fill(0, 5, 0, 5), radius: 28).TakesPointer = true;
        return (frame, header, header.AddIcon("Arrow", Icons.Chevron, Place.Left(50, 0, 52, 52)).Owner);
    }

    static SceneObject AddRestartNotice(SceneObject screen)
    {
        // Stays hidden until it is shown through restartInfoView, the field that AddTo puts it in.
        var notice = screen.AddBackdrop("Restart").Hidden();
        var card = notice.AddPopupCard("SAVED", Palette.Green, 600);
        card.AddMessage("Your choice takes effect when\nTHE GAME is started again.", y: 225, height: 160);
        var quit = card.AddWideButton("QUIT NOW", Palette.Green, aboveBottom: 145);
        quit.AddSceneAction(quit, _ => App.Quit());
        return notice;
    }
}
