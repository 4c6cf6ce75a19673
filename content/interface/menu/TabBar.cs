/*
 * Builds the menu as two hidden, full-size pages and, over them, a bar of three tabs. AddPage
 * makes a titled page and AddTab a button that refers to its page; AddTo fills the pages first,
 * since the tabs need them, and hands bar and tabs to one MenuTabManager. No page is shown here.
 */
namespace Cubevolley.Content;

/// <summary>The three tabs of the opening view, and their pages.</summary>
static class TabBar
{
    const float Height = 190;
    const float TabWidth = 340;

    static readonly Color Resting = Color.Hex(0x4A4488);

    public static MenuTabManager AddTo(SceneObject canvas)
    {
        var menu = canvas.AddGroup("Menu", Place.Fill());
        var warriors = AddPage(menu, "WARRIORS", Color.Hex(0x7A55D8));
        // The page is already hidden when it gets this component, so reading the save waits until
        // the page is first shown. The privacy page needs no save and is filled at once.
        warriors.Add<WarriorsPage>();
        var privacy = AddPage(menu, "PRIVACY", Color.Hex(0x4677D6));
        PrivacyPage.AddTo(privacy);

        // The bar hangs from its top edge, which is what slides to just under the screen.
        var bar = menu.AddGroup("Bar", Place.Bottom(0, Height, 0, 0));
        // The bar sits 190 above the screen's bottom, and this box, 380 high, is centred 190 below
        // that. It therefore reaches as far below the screen's edge as above it.
        bar.AddBox("Base", Palette.Ink, Place.Center(0, -Height, Screen.Width, Height * 2), 44);
        List<MenuTabButton> tabs =
        [
            AddTab(bar, -1, "WARRIORS", Icons.Warrior, Palette.Orange, warriors),
            AddTab(bar, 0, "PRIVACY", Icons.Privacy, Palette.Blue, privacy),
            AddTab(bar, 1, "PLAY", Icons.Play, Palette.Green, page: null),
        ];
        // These two lines pick tabs by position: the first must stay WARRIORS and the last PLAY,
        // or the components land on the wrong buttons.
        tabs[0].buttonIcon.Owner.Add<EraPortrait>();
        tabs[^1].Owner.Add<PlayTab>();
        return menu.Add(new MenuTabManager { menuTabButtonsParentObj = bar, menuTabButtonList = tabs });
    }

    static SceneObject AddPage(SceneObject menu, string title, Color color)
    {
        // Taking the pointer keeps presses on an open page from reaching what lies behind it.
        var page = menu.AddBox(title, color, Place.Fill()).Hidden();
        (page.TakesPointer, page.Shade) = (true, 0.4f);
        page.Owner.AddText("Title", title, 104, Place.Top(0, -120, 900, 140));
        return page.Owner;
    }

    static MenuTabButton AddTab(SceneObject bar, int column, string caption, Picture icon, Color color, SceneObject? page)
    {
        // Column runs from -1 to 1, which gives x of -352, 0 and 352 with gaps of 12. The height
        // of 162 leaves 14 free above and below within the bar's 190.
        var background = bar.AddBox(
            caption, Resting, Place.Center(column * (TabWidth + 12), -Height / 2, TabWidth, Height - 28), 36);
        (background.TakesPointer, background.Shade) = (true, 0.18f);
        var tab = background.Owner;
        tab.Add<Button>();
        return tab.Add(new MenuTabButton
        {
            panelObj = page,
            selectedColor = color,
            buttonIcon = tab.AddPicture(icon, 120),
            selectedIconPoint = tab.AddChild("SelectedIconPoint", Space.Up * 58),
            buttonText = tab.AddText("Caption", caption, 48, Place.Bottom(0, 38, TabWidth - 40, 60)).Hidden(),
        });
    }
}
