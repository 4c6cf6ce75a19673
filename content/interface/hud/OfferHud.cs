/*
 * Creates the offer buttons and the boost display hidden, and stores them in the registry for
 * other code to show and update.
 */
namespace Cubevolley.Content;

/// <summary>The side buttons that stand in for offers already seen, and the limitless boost's countdown and timer.</summary>
static class OfferHud
{
    public static void AddTo(SceneObject canvas, CanvasManager registry)
    {
        registry.doubleGunSideButton = AddSideButton(canvas, "SecondWarriorButton", Icons.Warrior, "+1", x: -432, y: -640);
        // Depends on the child being named "Picture". With no EraName set, the portrait replaces
        // the warrior icon with that of the era being played when it starts.
        registry.doubleGunSideButton.Face!.Child("Picture").Add<EraPortrait>();
        registry.capacitySideButton = AddSideButton(canvas, "StarCapacityButton", Icons.Star, "+1", x: 432, y: -640);
        registry.infiniteCubeBoostSideButton = AddSideButton(
            canvas, "LimitlessCubesButton", Icons.Infinity, "CUBES", x: 432, y: -280);

        // The group and the timer are hidden separately, so the timer needs both switched on. The
        // countdown text has no switch of its own here and appears with the group.
        var boost = canvas.AddGroup("LimitlessBoost", Place.Top(0, -230, 0, 0)).Hidden();
        var timer = boost.AddBox("Timer", Palette.Pink, Place.Center(-345, -10, 340, 112), 56, Widgets.InkWidth).Owner.Hidden();
        timer.AddIcon("Icon", Icons.Infinity, Place.Left(80, 0, 108, 108));
        registry.infiniteCubeBoostActivePanelObj = boost;
        registry.infiniteCubeBoostActivePanelTimerObj = timer;
        registry.infiniteCubeBoostActivePanelTimerText = timer.AddText("Seconds", "15.0", 70, Place.Fill(142, 8, 28, 8));
        registry.infiniteCubeBoostActivePanelReadyText =
            boost.AddText("Countdown", "3", 380, Place.Center(0, -720, 900, 460), Palette.Gold);
    }

    static Button AddSideButton(SceneObject canvas, string name, Picture icon, string caption, float x, float y)
    {
        var button = canvas.AddButton(name, "", Palette.Purple, Place.Top(x, y, 176, 196)).Hidden();
        button.Owner.Add<Entrance>();
        var face = button.Face!;
        face.AddPicture(icon, 116, 0, 18).Owner.Add(new Lively { Rock = 6, Swell = 0.04f });
        face.AddText("Caption", caption, 42, Place.Bottom(0, 36, 144, 52));
        // Puts the badge on the side facing the middle of the screen: a button at x 432 gets it on
        // its left edge, one at -432 on its right.
        face.AddIcon("Ad", Icons.Ad, Place.At(x > 0 ? 0 : 1, 1, 0, -6, 68, 68));
        return button;
    }
}
