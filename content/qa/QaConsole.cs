using Quenda.Core.QAMode;
using Quenda.Tools;

namespace Cubevolley.Content;

/// <summary>The template of the QA console: everything that only a tester sees.</summary>
static class QaConsole
{
    const float PatternStep = 270;

    public static QDQAModeConsole Build()
    {
        var canvas = ScreenCanvas.Build("QA console", CanvasOrder.QaMode);
        canvas.Add<KeepsLogOn>();
        var console = canvas.Add<QDQAModeConsole>();

        // From the back to the front.
        var debugMenu = DebugWindows.AddTo(canvas, console);
        console.debugLogManager = debugMenu.DebugLogManager;
        console.floatingMenu = FloatingMenu.AddTo(canvas, debugMenu);

        var screens = console.screensContainer = AddPage(canvas);
        console.titleBar = screens.AddText("Title", "QA MODE", 84, Place.Top(-270, -100, 460, 110)).Owner;
        console.shareLogsButton = screens.AddIconButton(
            "Share", Icons.Page, "SHARE LOGS", Palette.Blue, Place.Top(300, -100, 400, 110));
        console.passkeyScreen = PasskeyScreen.AddTo(screens);
        console.manualConfigScreen = ChoiceScreen.AddTo(screens);

        AddLoadingPopup(canvas, console);
        AddErrorPopup(canvas, console);
        return console;
    }

    /// <summary>Hides the game behind a wallpaper of drifting cubes.</summary>
    static SceneObject AddPage(SceneObject canvas)
    {
        var page = canvas.AddBox("Screens", Color.White, Place.Fill());
        page.TakesPointer = true;
        page.Owner.Add<SwallowsKeys>();
        page.Owner.Add(new Gradient { Vertex1 = Color.Hex(0x4677D6), Vertex2 = Color.Hex(0x4A3596) });

        // The pattern repeats every two steps, so the jump back cannot be seen.
        var pattern = page.Owner.AddGroup("Pattern", Place.Fill());
        pattern.Add(new TransformTranslation { movementVector = Space.Right * -2 * PatternStep, speed = 0.08f, local = true });
        for (var cell = 0; cell < 7 * 7; cell += 2)
        {
            var place = Place.At(0, 0, (cell % 7 + 0.5f) * PatternStep, (cell / 7 + 0.5f) * PatternStep, 130, 130);
            pattern.AddBox("Cube", Color.White.WithAlpha(0.06f), place, radius: 30).Owner.LocalRotation = Space.Euler(0, 0, 12);
        }

        return page.Owner;
    }

    static void AddLoadingPopup(SceneObject canvas, QDQAModeConsole console)
    {
        var popup = console.loadingPopup = canvas.AddBackdrop("Loading").Hidden();
        var card = popup.AddBox("Card", Palette.Cream, Place.Center(0, 0, 760, 420), 64, Widgets.InkWidth).Owner;
        var gear = card.AddIcon("Gear", Icons.Gear, Place.Center(0, 60, 200, 200));
        gear.Color = Palette.Gold;
        gear.Owner.Add(new TransformRotation { RotationSpeed = -160, z = true });
        console.loadingText = card.AddParagraph("Text", "", 48, Place.Bottom(0, 95, 680, 80));
    }

    static void AddErrorPopup(SceneObject canvas, QDQAModeConsole console)
    {
        var card = (console.errorPopup = canvas.AddBackdrop("Error").Hidden()).AddPopupCard("ERROR", Palette.Red, 700);
        console.errorMessageText = card.AddParagraph("Message", "", 44, Place.Top(0, -280, 800, 320));
        console.errorPopupButton = card.AddWideButton("OK", Palette.Green, aboveBottom: 145);
    }

    /// <summary>A token typed beside its field would otherwise restart and skip levels in the game behind the page.</summary>
    sealed class SwallowsKeys : Component, IKeyboardOwner
    {
        public void OnKey(Key key) { }

        public void OnText(string text) { }

        protected override void Update() => Input.KeyboardOwner ??= this;

        protected override void OnDisabled() => Input.KeyboardOwner = null;
    }

    /// <summary>
    /// Every level switches the log off outside the editor, which would leave a tester nothing to read or share.
    /// </summary>
    sealed class KeepsLogOn : Component
    {
        protected override void Update() => Log.Enabled = true;
    }
}
