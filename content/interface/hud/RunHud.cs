/*
 * Adds the roll bar and three hidden badges, and hands the badges to one ShootTypeUI, which the
 * registry keeps.
 */
namespace Cubevolley.Content;

/// <summary>The roll bar at the top of the run and the shoot-type badges under the squad.</summary>
static class RunHud
{
    public static void AddTo(SceneObject canvas, CanvasManager registry)
    {
        registry.rollUpgradeBar = RollBar.AddTo(canvas);
        // A group without size serves as the common anchor. The badges share its centre, so two
        // shown at once would cover each other.
        var badges = canvas.AddGroup("ShootType", Place.Center(0, 0, 0, 0));
        registry.shootTypeUI = badges.Add(new ShootTypeUI
        {
            doubleShootUIObj = AddBadge(badges, "DOUBLE", Icons.Double, Palette.Green),
            tripleShootUIObj = AddBadge(badges, "TRIPLE", Icons.Triple, Palette.Orange),
            quadraShootUIObj = AddBadge(badges, "QUADRA", Icons.Quadra, Palette.Pink),
        });
    }

    /// <summary>
    /// The parts differ only in text, icon and bar colour, and the name serves as both object name
    /// and caption.
    /// </summary>
    static SceneObject AddBadge(SceneObject parent, string name, Picture icon, Color color)
    {
        var badge = parent.AddPlate(name, Place.Center(0, 0, 380, 120), radius: 40).Hidden();
        badge.AddIcon("Icon", icon, Place.Left(66, 0, 100, 100));
        badge.AddText("Name", name, 50, Place.Top(52, -42, 230, 60));
        badge.AddBar("TimeLeft", color, Place.Bottom(52, 28, 230, 30));
        return badge;
    }
}
