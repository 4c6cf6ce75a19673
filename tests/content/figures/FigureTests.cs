/*
 * Plays the figures' animations in a sandbox and measures the poses they reach: the swing of a
 * leg, the height of carrying hands and of a fallen head, and the kick of a weapon. Each test
 * spawns its own figure, sets its flags and steps the time before it measures.
 */
namespace Cubevolley.Tests;

public sealed class FigureTests : IDisposable
{
    readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Legs_swing_only_while_the_figure_is_moved()
    {
        var man = Scene.Spawn(Figures.Man()).Get<FigureAnimator>();

        Assert.True(FootTravel(speed: 0) < 0.01f);
        Assert.True(FootTravel(speed: 8) > 1);
        // The legs get 0.3 seconds to come to rest before stillness is measured again.
        sandbox.StepSeconds(0.3f);
        Assert.True(FootTravel(speed: 0) < 0.01f);

        float FootTravel(float speed) => Range(() =>
        {
            // The test moves the figure itself, by one frame's share of the speed, and reads how
            // far the leg leans along z.
            man.Position += Space.Forward * speed * GameTime.Delta;
            return man.LeftLeg.LocalRotation.Turn(Space.Up).Z;
        });
    }

    [Fact]
    public void A_man_holds_his_cube_overhead_until_he_falls()
    {
        var man = Scene.Spawn(Figures.Man()).Get<FigureAnimator>();
        man.SetBool("HoldCube", true);
        sandbox.StepSeconds(1);
        // The point 0.7 down each arm must be at carrying height, give or take 0.2.
        Assert.All([man.LeftArm, man.RightArm], arm => Assert.Equal(Figures.CarryHeight, arm.ToWorld(new(0, -0.7f, 0)).Y, 0.2f));

        man.SetBool("Die", true);
        sandbox.StepSeconds(1);
        Assert.InRange(man.Head.Position.Y, 0.3f, 0.8f);
    }

    [Fact]
    public void The_weapon_kicks_when_the_bullets_leave_half_way_through_a_shot()
    {
        var outfit = new Outfit { Shirt = Color.White, Trousers = Color.White, Weapon = Meshes.Box(1, 1, 1) };
        var shooter = Scene.Spawn(Figures.Build(outfit));
        shooter.SetBool("Shoot", true);
        shooter.SetFloat("ShootSpeed", 1);
        shooter.Play("Shoot");

        sandbox.StepSeconds(0.45f);
        Assert.Equal(0, shooter.Weapon!.Forward.Y, 0.02f);
        // The readings at 0.45 and 0.52 seconds lie on either side of the half-second mark.
        sandbox.StepSeconds(0.07f);
        Assert.True(shooter.Weapon.Forward.Y > 0.2f);
    }

    /// <summary>
    /// Samples one second, reading before each step, and returns the spread between the highest and
    /// lowest value.
    /// </summary>
    float Range(Func<float> eachFrame)
    {
        List<float> seen = [];
        for (var frame = 0; frame < GameTime.FramesPerSecond; frame++, sandbox.Step())
            seen.Add(eachFrame());
        return seen.Max() - seen.Min();
    }
}
