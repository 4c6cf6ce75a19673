/*
 * Builds a menu plate that starts as a square around one handle and holds a column of five. The
 * handles are stacked in the order in which AddHandle is called, so moving a line of the
 * initialiser also moves its button. Dragging a handle moves the whole plate.
 */
using Quenda.Core.QAMode;
using Quenda.Tools.Debugging;
using Quenda.Tools.Utils;

namespace Cubevolley.Content;

/// <summary>The column of tools that floats over the game.</summary>
static class FloatingMenu
{
    const float Side = 116;
    const float Padding = 12;

    public static QDQAModeFloatingMenu AddTo(SceneObject canvas, QDDebugConsoleBuilder debugMenu)
    {
        var room = canvas.AddGroup("Safe area", Place.Fill()).Add<SafeArea>().Owner;
        var menu = room.AddPlate("Menu", Place.At(1, 1, -40, -440, Side + 2 * Padding, Side + 2 * Padding), radius: 42).Hidden();
        // With the pivot in the upper right corner, that corner stays put while the menu changes
        // size, and it grows left and down.
        menu.Get<UiRect>().Pivot = Vector2.One;
        // Cuts off the handles outside the plate: folded it is 116 + 2 * 12 = 140 high, while five
        // handles with their gaps need 652.
        menu.Add<Mask>();
        menu.Add(new StackLayout { IsColumn = true, Spacing = Padding, Padding = Padding });

        var expand = AddHandle(menu, "Expand", Palette.Gold, Icons.Bug);
        // Has neither colour nor icon, because AddAdsLook draws both of its states.
        var ads = AddHandle(menu, "Ads", Color.Clear, icon: null);
        return menu.Add(new QDQAModeFloatingMenu
        {
            expandCollapseHandle = expand,
            adsHandle = ads,
            logsHandle = AddHandle(menu, "Logs", Palette.Blue, Icons.Page),
            debugHandle = AddHandle(menu, "Debug", Palette.Orange, Icons.Gear),
            homeHandle = AddHandle(menu, "Home", Palette.Green, Icons.House),
            bgHandle = MakeHandle(menu.Get<Image>(), menu),
            expandCollapseImage = expand.Owner.Child("Icon").Get<Image>(),
            menuOpenedSprite = Icons.Close,
            menuCollapsedSprite = Icons.Bug,
            adsToggle = ads.Owner.AddAdsLook(button: null, isStored: true),
            debugConsoleBuilder = debugMenu,
        });
    }

    static UIDrag AddHandle(SceneObject menu, string name, Color color, Picture? icon)
    {
        var square = menu.AddBox(name, color, Place.Center(0, 0, Side, Side), 32, Widgets.InkWidth);
        square.Shade = 0.14f;
        if (icon is not null)
            square.Owner.AddIcon("Icon", icon, Place.Fill(18));
        return MakeHandle(square, menu);
    }

    static UIDrag MakeHandle(Image grip, SceneObject menu)
    {
        grip.TakesPointer = true;
        // The drag sits on the grip but targets the menu's rectangle. AddTo also uses the plate
        // itself as a grip, so the padding can be dragged too.
        return grip.Owner.Add(new UIDrag { target = menu.Get<UiRect>() });
    }
}
