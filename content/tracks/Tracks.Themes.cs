using static Cubevolley.Content.Lane;
using static Cubevolley.Content.Pieces;
using static Cubevolley.Game.Gate.GateType;

namespace Cubevolley.Content;

// Levels 16 to 20: one thing taken as far as it goes.
public static partial class Tracks
{
    /// <summary>All of it swings, each out of step with the one before, and one of the swinging gates is red.</summary>
    static Track Pendulums() => new Track(length: 380)
        .At(30, Gate(FireRate, 0.3f, Left).Moving())
        .At(52, Pedestal(Right).Moving())
        .At(74, Gate(Damage, 0.3f, Right).Moving())
        .At(96, Pedestal(Left).Moving())
        .At(116, RollCylinder(Right).Moving())
        .At(136, Gate(FireRate, -0.6f).Moving())
        .At(156, Pedestal(Left), Pedestal(Right).Rainbow())
        .At(178, Gate(Damage, 0.35f, Left).Walled(0.3f).Moving())
        .At(200, Pedestal(Right).Boxed(0.11f).Moving())
        .At(220, RollCylinder(Left).Moving())
        .At(242, Gate(FireRate, 0.2f).Moving())
        .At(264, Pedestal(Left).Moving())
        .At(282, RollGate())
        .At(308, Pedestal(Right))
        .At(332, Pedestal(Left).Boxed(0.25f).Moving().Graded(1))
        .At(358, Pedestal(Left));

    /// <summary>Nearly every gate starts in the red. Slow lanes and splitters are how the debts are paid off.</summary>
    static Track DebtCollector() => new Track(length: 390)
        .At(28, Gate(FireRate, 0.4f), Gate(FireRange, 0.35f))
        .At(50, Pedestal(Right))
        .At(58, RedRay(Left, 18))
        .At(82, Gate(Damage, -0.05f), Gate(FireRate, -0.3f))
        .At(102, Pedestal(Left))
        .At(110, RedRay(Right, 18))
        .At(134, Gate(Damage, -0.6f), Gate(FireRate, -0.1f))
        .At(154, Pedestal(Left), Pedestal(Right).Bomb())
        .At(170, Splitter(Left))
        .At(182, Gate(Damage, -0.1f), Gate(TripleShootChance, -0.2f))
        .At(204, Man(Right, 0.45f).Carrying())
        .At(212, RedRay(Left, 18))
        .At(236, Gate(FireRate, -0.2f), Gate(Damage, -0.8f))
        .At(258, Pedestal(Right))
        .At(284, Gate(FireRange, -0.4f), Gate(Damage, -0.15f))
        .At(310, Pedestal(Left))
        .At(336, Pedestal(Right).Boxed(0.2f))
        .At(364, Pedestal(Left));

    /// <summary>A castle: outer wall, garrison, inner wall, and the treasury in the keep.</summary>
    static Track Siege() => new Track(length: 370)
        .At(28, Gate(Damage, 0.3f), Gate(FireRange, 0.35f))
        .At(50, Pedestal(Right))
        .At(76, Gate(FireRate, 0.5f).Walled(0.2f), Gate(Damage, 0.3f).Walled(0.1f))
        .At(100, Man(Left, 0.3f), Man(Middle, 0.3f), Man(Right, 0.4f).Carrying())
        .At(122, Obstacle(Left, 0.45f).Carrying(), Obstacle(Right, 0.3f).Bomb())
        .At(148, Gate(TripleShootChance, 1).Walled(0.2f), Gate(Damage, 0.5f).Walled(0.4f))
        .At(172, Man(Left, 0.6f).Carrying(), Man(Right, 0.4f))
        .At(194, Obstacle(Left, 0.5f), Obstacle(Middle, 0.5f), Pedestal(Right))
        .At(220, Gate(FireRate, 0.5f).Walled(0.7f), Gate(FireRate, 0.25f).Walled(0.3f))
        .At(246, Pedestal(Left).Boxed(0.25f), Man(Right, 1))
        .At(272, Man(Left, 1), Man(Middle, 1), Man(Right, 1.1f).Carrying(1))
        .At(304, Chest(Left, 1, 1).Rainbow())
        .At(344, Pedestal(Right));

    /// <summary>A long road of fast lanes. The service stops lie in the slow ones.</summary>
    static Track Motorway() => new Track(length: 450)
        .At(30, Gate(FireRange, 0.35f), Gate(FireRate, 0.3f))
        .At(38, GreenRay(Left, 26), GreenRay(Middle, 26))
        .At(70, Pedestal(Left), Man(Middle, 0.2f))
        .At(94, Gate(Damage, 0.3f), Gate(DoubleShootChance, 0.9f))
        .At(102, GreenRay(Middle, 26), GreenRay(Right, 26))
        .At(136, Pedestal(Right), Obstacle(Left, 0.45f))
        .At(144, RedRay(Left, 14), GreenRay(Right, 14))
        .At(164, Pedestal(Left).Boxed(0.14f).Graded(1), Pedestal(Right).Graded(0.3f))
        .At(188, Gate(FireRate, -0.2f), Gate(Damage, 0.2f))
        .At(196, GreenRay(Left, 30), GreenRay(Middle, 30), GreenRay(Right, 30))
        .At(236, Pedestal(Left), Obstacle(Middle, 0.6f))
        .At(260, Gate(FireRate, 0.2f), Gate(QuadraShootChance, 0.8f))
        .At(268, GreenRay(Left, 16), RedRay(Right, 16))
        .At(290, Pedestal(Left).Graded(0.5f), Obstacle(Right, 1.4f).Rainbow())
        .At(302, GreenRay(Left, 26), GreenRay(Middle, 26))
        .At(336, Pedestal(Left))
        .At(346, GreenRay(Middle, 26), GreenRay(Right, 26))
        .At(380, Pedestal(Right))
        .At(388, RedRay(Left, 14))
        .At(408, Pedestal(Left))
        .At(432, Pedestal(Right));

    /// <summary>A holiday: boosters all the way, each one paid for with the cube beside it.</summary>
    static Track RainbowRoad() => new Track(length: 370)
        .At(28, Gate(FireRate, 0.3f), Gate(Damage, 0.3f))
        .At(48, Pedestal(Left), Pedestal(Right).Rainbow())
        .At(70, Gate(TripleShootChance, 0.9f), Gate(Damage, 0.3f))
        .At(92, Pedestal(Left).Bomb(), Pedestal(Right))
        .At(112, RollCylinder(Left))
        .At(132, Pedestal(Right).Moving().Rainbow())
        .At(154, Gate(FireRate, 0.2f), Gate(FireRange, 0.3f))
        .At(176, Obstacle(Left, 0.45f).Rainbow(), Pedestal(Right))
        .At(198, Pedestal(Left), RollCylinder(Right))
        .At(220, Gate(DoubleShootChance, 0.8f), Gate(Damage, 0.15f))
        .At(242, Pedestal(Left), Pedestal(Right).Boxed(0.2f).Rainbow())
        .At(260, RollGate())
        .At(286, Pedestal(Right))
        .At(314, Chest(Left, 1, 1).Rainbow().Bomb())
        .At(350, Pedestal(Right));
}
