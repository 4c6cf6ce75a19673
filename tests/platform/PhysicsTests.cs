/*
 * Checks swept contacts, ray casts and loose bodies in a sandbox without any drawing. A bullet
 * starts its sweep at the origin, is moved in one go, and the next steps report the walls on its
 * way through its probe's diary. The helpers at the end build walls and bullets and pick the
 * contact lines out of that diary.
 */
namespace Cubevolley.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly Sandbox host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fast_mover_meets_thin_walls_nearest_first_and_leaves_them()
    {
        // The far wall is made first, so the expected order can only come from distance.
        Wall("far", 20);
        Wall("near", 10);
        var bullet = Bullet();
        bullet.Position = new(0, 0, 50);
        host.Step(4);
        Assert.Equal(["bullet meet near", "bullet meet far", "bullet leave near", "bullet leave far"], Contacts(bullet));
    }

    [Fact]
    public void A_contact_is_dropped_when_either_side_was_switched_off_earlier_in_the_step()
    {
        Wall("near", 10);
        Wall("far", 20);
        Probe[] bullets = [Bullet(), Bullet()];
        foreach (var bullet in bullets)
        {
            bullet.Position = new(0, 0, 50);
            // The first bullet switches off the near wall and itself, which drops its contact with
            // the far wall. The second then finds the near wall gone and meets the far one.
            bullet.Touched = wall => wall.Enabled = bullet.Owner.Get<Collider>().Enabled = false;
        }

        host.Step(4);
        Assert.Equal(["bullet meet near", "bullet meet far"], bullets.SelectMany(Contacts));
    }

    [Fact]
    public void A_mover_that_is_put_elsewhere_does_not_sweep_the_way_there()
    {
        Wall("wall", 10);
        var bullet = Bullet();
        bullet.Position = new(0, 0, 50);
        // Restarting the sweep at the new place leaves no path behind it, so the wall at 10 is not
        // crossed.
        bullet.Owner.Get<Collider>().BeginSweep();
        host.Step(4);
        Assert.Empty(Contacts(bullet));
    }

    [Fact]
    public void A_ray_through_a_screen_point_finds_the_nearest_thing_on_its_layers()
    {
        var camera = Scene.Create("camera").Add<Camera>();
        (camera.Position, camera.Owner.Rotation) = (new(-1, 3, 0), Space.Euler(10, 5, 0));
        Wall("other layer", 5);
        Wall("far", 20).Owner.Layer = Wall("near", 10).Owner.Layer = "Cube";
        // A point on the front face of the near wall, 10 less half its thickness of 0.02. It is
        // about 11 degrees to the right of the camera's position against a yaw of 5, hence right
        // of the screen's centre.
        var aim = new Vector3(1, 0, 9.99f);

        var hit = Physics.Cast(camera.RayThrough(camera.ScreenPointOf(aim).XY()), 100, new("Cube"));

        Assert.True(camera.ScreenPointOf(aim).X > Screen.Center.X);
        Assert.True(Vector3.Distance(aim, hit!.Value.Point) < 0.01f);
    }

    [Fact]
    public void Debris_stays_until_it_is_let_go_and_then_comes_to_rest_on_the_ground()
    {
        var brick = Scene.Create("brick").Add(new LooseBody { RestHeight = 1 });
        brick.Position = new(1, 5, 0);
        host.StepSeconds(1);
        Assert.Equal(5, brick.Position.Y);

        brick.IsKinematic = false;
        // The blast is one unit to the left and within its radius of 4, so it pushes the brick
        // towards greater X.
        brick.AddExplosion(10, new(0, 5, 0), radius: 4, upwards: 1);
        host.StepSeconds(5);
        Assert.Equal(1, brick.Position.Y, 0.02f);
        Assert.True(brick.Position.X > 2);
    }

    static BoxCollider Wall(string name, float z) =>
        Scene.Create(name).Add(new BoxCollider { Center = new(0, 0, z), Size = new(10, 10, 0.02f) });

    static Probe Bullet()
    {
        var bullet = Scene.Create("bullet");
        // The sweep must begin while the bullet is still at the origin, or a later move would have
        // no starting point there.
        bullet.Add(new SphereCollider { Radius = 0.1f, IsMover = true }).BeginSweep();
        return bullet.Add<Probe>();
    }

    static IEnumerable<string> Contacts(Probe probe) =>
        probe.Diary.Where(line => line.Contains("meet") || line.Contains("leave"));
}
