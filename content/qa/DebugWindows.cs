/*
 * Builds a root with two windows that start hidden, one with the debug panels and a small console,
 * the other with the full log. The components that drive them sit on the root and hold references
 * to the windows' parts. Actions are given as a target and a function of it, and the function
 * works on the object it is handed, not on one captured while the template is built.
 */
using Quenda.Core.QAMode;
using Quenda.Tools.Debugging;

namespace Cubevolley.Content;

/// <summary>The two windows that the floating menu opens: the debug panels and the log.</summary>
static class DebugWindows
{
    /// <summary>Leaves a lane on the right for the floating menu.</summary>
    static readonly Place CardPlace = Place.Center(-78, -30, 876, 1640);

    public static QDDebugConsoleBuilder AddTo(SceneObject canvas, QDQAModeConsole qa)
    {
        var root = canvas.AddGroup("Debug", Place.Fill());
        var window = root.AddGroup("Panels", Place.Fill()).Hidden();
        var outside = window.AddBackdrop("Backdrop").Add<Button>();
        var card = window.AddCard("Card", "DEBUG", Palette.Orange, CardPlace);
        // Lets the card catch presses on its bare paper, which could otherwise reach the backdrop
        // behind it, whose button hides the menu.
        card.Child("Paper").Get<Image>().TakesPointer = true;

        var previous = card.AddSquareButton("Previous", Icons.Chevron, Palette.Blue, Place.Top(-340, -170, 120, 120));
        // The chevron points right. Turning the icon alone leaves the button's face as it is; the
        // child is found by the name that AddSquareButton gives it.
        previous.Face!.Child("Icon").LocalRotation = Space.Euler(0, 0, 180);
        // The lines of the initialiser run in order, so AddLogWindow adds its window after the
        // panels, and the log lies over them.
        return root.Add(new QDDebugConsoleBuilder
        {
            container = window,
            debugMenuLayout = window,
            hideDebugMenu = outside,
            uiToggleButton = card.AddCloseButton("Toggle"),
            spriteOpenIcon = Icons.Gear,
            spriteCloseIcon = Icons.Close,
            previousButton = previous,
            nextButton = card.AddSquareButton("Next", Icons.Chevron, Palette.Blue, Place.Top(340, -170, 120, 120)),
            moduleNameText = card.AddText("Name", "", 58, Place.Top(0, -165, 520, 90), Palette.Gold),
            menuButtons = card.AddGroup("Pages", Place.Fill(36, 488, 36, 255)),
            menus = DebugPanels.All(),
            console = AddConsole(root, card),
            DebugLogManager = AddLogWindow(root, qa),
        });
    }

    /// <summary>The component goes on the root, which stays active, so that it listens while the card is hidden.</summary>
    static QDDebugConsole AddConsole(SceneObject root, SceneObject card)
    {
        // The width is the card's 876 less 36 on each side, 804, in line with the pages above.
        var lines = card.AddLogView(Place.Bottom(0, 306, 804, 302));
        // The label sits on the scrolled content, so the ScrollView is found by searching upwards
        // from it.
        var console = root.Add(new QDDebugConsole { _text = lines, _scrollRect = lines.Owner.FindAbove<ScrollView>() });
        card.AddButton("Clear", "CLEAR", Palette.Red, Place.At(1, 0, -150, 84, 220, 96))
            .AddSceneAction(console, live => live.Clear());
        return console;
    }

    static LogWindow AddLogWindow(SceneObject root, QDQAModeConsole qa)
    {
        var window = root.AddBackdrop("Log").Hidden();
        var card = window.AddCard("Card", "LOG", Palette.Blue, CardPlace);
        var log = root.Add(new LogWindow { Window = window, Lines = card.AddLogView(Place.Fill(36, 200, 36, 110)) });
        card.AddCloseButton("Close").AddSceneAction(log, live => live.Hide());
        card.AddIconButton("Share", Icons.Page, "SHARE LOGS", Palette.Blue, Place.Bottom(0, 105, 520, 130))
            .AddSceneAction(qa, live => live.OnShareLogsClick());
        return log;
    }
}
