using static Cubevolley.Content.Lane;
using static Cubevolley.Content.Pieces;
using static Cubevolley.Game.Gate.GateType;

namespace Cubevolley.Content;

// Levels 1 to 5. Each new thing comes alone, under a hint, before it is mixed with the others.
public static partial class Tracks
{
    /// <summary>Steer to a cube, choose a gate, and see that shots raise both.</summary>
    static Track FirstSteps() => new Track(length: 300)
        .At(14, Hint("COLLECT CUBES"))
        .At(28, Pedestal(Middle))
        .At(48, Pedestal(Left))
        .At(60, Hint("PICK A GATE"))
        .At(74, Gate(FireRate, 0.4f), Gate(Damage, 0.2f))
        .At(96, Pedestal(Right))
        .At(120, Gate(FireRange, 0.2f), Gate(FireRate, 0.4f))
        .At(142, Pedestal(Left))
        .At(166, Gate(Damage, 0.4f), Gate(FireRange, 0.25f))
        .At(185, Hint("SHOTS RAISE CUBES"))
        .At(194, Pedestal(Right))
        .At(216, Gate(FireRate, 0.15f), Gate(Damage, 0.25f))
        .At(240, Pedestal(Left).Graded(1), Pedestal(Right).Graded(0))
        .At(262, Pedestal(Right))
        .At(284, Pedestal(Left));

    /// <summary>Red gates harm until they are shot green, and some cubes must be wound down first.</summary>
    static Track SeeingRed() => new Track(length: 310)
        .At(28, Pedestal(Right))
        .At(38, Hint("RED GATES HURT"))
        .At(52, Gate(FireRate, 0.4f), Gate(Damage, -0.3f))
        .At(74, Pedestal(Left))
        .At(96, Gate(FireRate, -0.4f), Gate(Damage, 0.4f))
        .At(114, Hint("SHOOT IT DOWN"))
        .At(122, Obstacle(Left, 0.25f).Carrying())
        .At(146, Pedestal(Right))
        .At(168, Gate(FireRate, 0.3f), Gate(FireRange, 0.2f))
        .At(192, Obstacle(Right, 0.45f).Carrying(1), Pedestal(Left).Graded(0.2f))
        .At(216, Gate(FireRange, -0.5f), Gate(Damage, -0.05f))
        .At(240, Obstacle(Left, 0.7f).Carrying(), Obstacle(Right, 0.4f))
        .At(266, Pedestal(Right))
        .At(290, Pedestal(Left));

    /// <summary>The better cube is always the boxed one, or the one in somebody's hands.</summary>
    static Track BoxingDay() => new Track(length: 320)
        .At(30, Gate(Damage, 0.15f), Gate(FireRate, 0.35f))
        .At(48, Hint("BREAK THE BOX"))
        .At(56, Pedestal(Left).Boxed(0.04f))
        .At(78, Gate(Damage, 0.3f), Gate(FireRange, 0.2f))
        .At(102, Pedestal(Left).Graded(0.2f), Pedestal(Right).Boxed(0.09f).Graded(1))
        .At(126, Man(Left, 0.25f).Carrying())
        .At(150, Gate(FireRate, -0.2f), Gate(Damage, 0.2f))
        .At(172, Man(Middle, 0.2f), Pedestal(Right))
        .At(196, Pedestal(Left).Boxed(0.15f).Graded(1), Pedestal(Right).Graded(0.3f))
        .At(220, Gate(FireRate, 0.2f), Gate(FireRange, 0.3f))
        .At(246, Man(Left, 0.5f), Man(Right, 0.9f).Carrying(1))
        .At(274, Pedestal(Left))
        .At(298, Pedestal(Right).Boxed(0.25f));

    /// <summary>Three cylinders to strip, then the slot machine that they have paid for.</summary>
    static Track BeginnersLuck() => new Track(length: 350)
        .At(28, Gate(FireRate, 0.35f), Gate(FireRange, 0.2f))
        .At(50, Pedestal(Right))
        .At(72, Gate(FireRate, 0.1f), Gate(Damage, 0.35f))
        .At(89, Hint("SHOOT THE DRUMS"))
        .At(96, RollCylinder(Left))
        .At(118, Pedestal(Right))
        .At(140, Gate(Damage, 0.2f), Gate(FireRate, -0.2f))
        .At(164, RollCylinder(Right))
        .At(186, Pedestal(Left))
        .At(208, RollCylinder(Left), Pedestal(Right).Graded(0.3f))
        .At(228, RollGate())
        .At(252, Pedestal(Left))
        .At(272, Gate(FireRange, 0.15f), Gate(FireRate, 0.1f))
        .At(294, Obstacle(Left, 0.8f).Carrying())
        .At(316, Pedestal(Right))
        .At(336, Pedestal(Left));

    /// <summary>Nothing keeps still, and two of the pedestals hold boosters.</summary>
    static Track MovingDay() => new Track(length: 350)
        .At(14, Hint("FOLLOW IT"))
        .At(30, Pedestal().Moving())
        .At(54, Gate(FireRate, 0.35f).Moving())
        .At(76, Pedestal(Left))
        .At(98, Gate(Damage, 0.3f), Gate(FireRange, 0.2f))
        .At(118, Pedestal(Right).Rainbow())
        .At(140, Pedestal(Left).Moving())
        .At(162, Gate(Damage, 0.2f, Right).Moving())
        .At(184, RollCylinder().Moving())
        .At(204, Pedestal(Left).Bomb(), Pedestal(Right))
        .At(226, Gate(FireRate, 0.15f), Gate(Damage, -0.3f))
        .At(248, Pedestal(Right).Moving())
        .At(266, RollGate())
        .At(290, Pedestal(Left))
        .At(312, Pedestal(Right))
        .At(334, Pedestal(Left).Boxed(0.2f));
}
