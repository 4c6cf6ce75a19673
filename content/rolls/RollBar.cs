/*
 * Builds a hidden bar on the canvas, a progress slider between two level badges, and switches it
 * on and off during the run. AddTo nests a View group, which holds all that is drawn, in a root
 * that carries the two components. RollUpgradeBar is handed the slider and badges, while
 * ShownForRolls checks the state of the run and opens or closes the View alone.
 */
namespace Cubevolley.Content;

/// <summary>The run's bar from one roll level to the next, under the level's name.</summary>
static class RollBar
{
    const float BadgeSize = 84;

    public static RollUpgradeBar AddTo(SceneObject canvas)
    {
        var root = canvas.AddGroup("RollBar", Place.Top(0, -200, 660, BadgeSize)).Hidden();
        var bar = root.AddGroup("View", Place.Fill()).Hidden();
        // This sits on the root and not on the View, so closing the View does not stop the Update
        // that must open it again.
        root.Add(new ShownForRolls { View = bar });
        var slider = bar.AddBar("Progress", Palette.Pink, Place.Fill(150, 16, 60, 16));
        slider.Value = 0;
        bar.AddIcon("Machine", SlotPictures.Machine, Place.Left(36, 2, 104, 104));
        return root.Add(new RollUpgradeBar
        {
            slider = slider,
            currentLevelObj = Badge(bar, "CurrentLevel", "1", Palette.Pink, Place.Left(140, 0, BadgeSize, BadgeSize)),
            targetLevelObj = Badge(bar, "TargetLevel", "2", Palette.Gold, Place.Right(-BadgeSize / 2, 0, BadgeSize, BadgeSize)),
        });
    }

    static SceneObject Badge(SceneObject bar, string name, string number, Color color, Place place)
    {
        var badge = bar.AddBox(name, color, place, BadgeSize, Widgets.InkWidth).Owner;
        badge.AddText("Number", number, 54, Place.Fill(4));
        return badge;
    }

    /// <summary>Shows the bar while the squad is on its way to a roll gate. At other times it would only puzzle.</summary>
    sealed class ShownForRolls : Component
    {
        public SceneObject View = null!;

        bool isShown;

        protected override void Update()
        {
            // An empty gate list makes Exists false, so a track without roll gates never opens the
            // bar.
            var isDue = GeneralControl.Instance.startRun && !CanvasManager.Instance.slotMachinePanel.IsRunning &&
                RollGateManager.Instance.rollGateList.Exists(gate => !gate.isCompleted);
            // Only a change gets past here, so opening and closing are not started again each
            // frame. The field starts false, which matches the View being built hidden.
            if (isDue == isShown)
                return;

            isShown = isDue;
            if (isDue)
                UIManager.Instance.OpenUIObj(View);
            else
                UIManager.Instance.CloseUIObj(View);
        }
    }
}
