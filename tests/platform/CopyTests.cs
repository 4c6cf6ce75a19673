/*
 * Pins down what Scene.Spawn does when it copies an object tree, and what SetParent keeps.
 * References within the copied tree are turned to the copy's own objects, those pointing outside
 * stay as they are, and private state starts afresh. Each test works in its own Sandbox.
 */
namespace Cubevolley.Tests;

public class CopyTests
{
    /// <summary>
    /// A struct that holds a reference, kept in a list, so that the copy has to look inside both.
    /// </summary>
    readonly record struct Link(SceneObject Target, int Weight);

    sealed class Holder : Component
    {
        public SceneObject? Inside;
        public SceneObject? Outside;
        public List<Link> Links = [];
        public int Presses;

        /// <summary>
        /// Private, so a copy gets 0; the property below only lets the test set and read it.
        /// </summary>
        int secret;

        public int Secret { get => secret; set => secret = value; }
    }

    [Fact]
    public void A_copy_points_at_its_own_objects_and_starts_with_fresh_private_state()
    {
        using var host = new Sandbox();
        var (root, outside) = (Scene.Create("root"), Scene.Create("outside"));
        var inside = root.AddChild("inside");
        var original = root.Add(new Holder { Inside = inside, Outside = outside, Links = [new(inside, 3)], Secret = 7 });

        var copy = Scene.Spawn(original);

        var own = copy.Owner.Child("inside");
        Assert.Equal((own, outside, 0), (copy.Inside, copy.Outside, copy.Secret));
        // The list is compared on both sides, because a list shared by the two would turn the
        // original's link as well.
        Assert.Equal([new(own, 3)], copy.Links);
        Assert.Equal([new(inside, 3)], original.Links);
    }

    [Fact]
    public void A_copied_button_keeps_its_scene_actions_on_itself_and_drops_its_code_actions()
    {
        using var host = new Sandbox();
        Scene.Add(UiEventSystem.Build());
        var template = ScreenCanvas.Build("canvas");
        template.Add(new Image { TakesPointer = true });
        var holder = template.Add<Holder>();
        // The action receives its target as an argument and so can be pointed at the copy. A
        // lambda that captured holder would go on pressing the original.
        template.Add<Button>().AddSceneAction(holder, pressed => pressed.Presses++);
        template.Get<Button>().AddAction(() => Assert.Fail("A code action was copied."));

        var copy = Scene.Spawn(holder);
        host.Tap(copy);

        Assert.Equal((0, 1), (holder.Presses, copy.Presses));
    }

    [Fact]
    public void Changing_parent_keeps_the_place_in_the_world()
    {
        using var host = new Sandbox();
        var parent = Scene.Create("parent");
        (parent.Position, parent.Rotation, parent.LocalScale) = (new(1, 2, 3), Space.Euler(0, 90, 0), new(2));
        var child = Scene.Spawn(new SceneObject("child"), new Vector3(5, 2, 3));

        child.SetParent(parent);

        // The child lies 4 along X from the parent. The parent's quarter turn makes X its forward
        // axis and its scale of 2 halves the distance, hence (0, 0, 2).
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(Space.Forward, child.Forward) < 1e-4f);
        Assert.Equal(Vector3.One, child.WorldScale);
    }
}
