using static Cubevolley.Content.Lane;
using static Cubevolley.Content.Pieces;
using static Cubevolley.Game.Gate.GateType;

namespace Cubevolley.Content;

// Levels 26 to 30: everything at once.
public static partial class Tracks
{
    /// <summary>Three vaults, each behind a guard, and a fast lane to get away on.</summary>
    static Track Heist() => new Track(length: 390)
        .At(28, Gate(FireRange, 0.35f), Gate(FireRate, 0.3f))
        .At(52, Man(Left, 0.2f), Pedestal(Right))
        .At(72, Chest(Left, 1, 1))
        .At(98, Gate(Damage, 0.4f).Walled(0.2f), Gate(DoubleShootChance, 0.9f))
        .At(122, Pedestal(Left).Bomb(), Obstacle(Right, 0.4f))
        .At(142, Man(Right, 0.4f), Man(Middle, 0.4f))
        .At(162, Chest(Right, 1).Rainbow(2))
        .At(188, Gate(FireRate, 0.2f), Gate(Damage, -0.4f))
        .At(212, Pedestal(Right).Boxed(0.15f).Moving())
        .At(238, Gate(Damage, 0.35f).Walled(0.6f), Gate(TripleShootChance, 0.8f))
        .At(262, Man(Left, 1), Man(Middle, 1), Man(Right, 1.2f).Carrying(1))
        .At(286, Chest(Left, 1, 1))
        .At(300, GreenRay(Right, 30))
        .At(338, Pedestal(Right))
        .At(366, Pedestal(Left));

    /// <summary>No gaps in the traffic: something to shoot, take or dodge every two seconds.</summary>
    static Track RushHour() => new Track(length: 350)
        .At(28, Gate(FireRate, 0.25f), Gate(Damage, 0.2f))
        .At(44, Man(Left, 0.3f), Pedestal(Right))
        .At(60, Gate(Damage, 0.25f, Left).Moving())
        .At(76, Pedestal(Left), Obstacle(Right, 0.4f))
        .At(92, RollCylinder(Right).Moving())
        .At(108, Gate(FireRange, 0.2f), Gate(FireRate, 0.2f))
        .At(124, Pedestal(Left).Moving())
        .At(140, Obstacle(Left, 0.7f), Man(Middle, 0.4f), Pedestal(Right).Rainbow())
        .At(156, Gate(FireRate, -0.5f, Right).Moving())
        .At(172, Pedestal(Left), Man(Right, 0.45f).Carrying())
        .At(188, Gate(QuadraShootChance, 0.9f), Gate(Damage, 0.2f))
        .At(204, RollCylinder(Left), Pedestal(Right))
        .At(220, RollGate())
        .At(240, Pedestal(Left), Man(Middle, 0.8f))
        .At(256, Gate(FireRate, 0.15f).Moving())
        .At(274, Obstacle(Left, 1.4f), Pedestal(Right))
        .At(292, Pedestal(Left).Boxed(0.15f), Man(Right, 1))
        .At(310, Pedestal(Right).Moving())
        .At(330, Pedestal(Left).Bomb(), Obstacle(Middle, 1.5f));

    /// <summary>First nothing but gates, then nothing but cubes: the harvest is as good as the gates were chosen.</summary>
    static Track LateBloomer() => new Track(length: 380)
        .At(28, Gate(FireRange, 0.2f), Gate(FireRate, 0.15f))
        .At(48, Gate(Damage, 0.15f), Gate(FireRate, -0.4f))
        .At(68, Gate(QuadraShootChance, 0.8f), Gate(Damage, 0.25f).Walled(0.25f))
        .At(88, Gate(FireRate, 0.1f, Left).Moving())
        .At(108, Gate(Damage, -0.7f), Gate(FireRange, 0.05f))
        .At(128, Gate(FireRate, 0.1f), Gate(TripleShootChance, 0.6f))
        .At(154, Pedestal(Right).Boxed(0.15f))
        .At(178, Obstacle(Left, 0.75f).Carrying())
        .At(202, Pedestal(Right))
        .At(226, Man(Left, 1.2f).Carrying(), Pedestal(Right).Rainbow())
        .At(250, Pedestal(Right).Boxed(0.25f).Moving())
        .At(274, Pedestal(Left))
        .At(298, Pedestal(Left).Graded(0.3f), Obstacle(Right, 1.4f).Carrying(1))
        .At(324, Pedestal(Left).Boxed(0.3f).Graded(1))
        .At(352, Pedestal(Right));

    /// <summary>Every row spans the road, so there is no dodging: only the choice of what to break.</summary>
    static Track Gauntlet() => new Track(length: 390)
        .At(30, Gate(FireRate, 0.5f).Walled(0.15f), Gate(Damage, 0.2f))
        .At(54, Man(Left, 0.15f), Obstacle(Middle, 0.2f), Pedestal(Right).Boxed(0.04f))
        .At(78, Gate(Damage, 0.5f).Walled(0.2f), Gate(FireRange, 0.35f).Walled(0.15f))
        .At(102, Obstacle(Left, 0.4f).Carrying(), Man(Middle, 0.3f), Obstacle(Right, 0.3f).Bomb())
        .At(126, Man(Left, 0.3f), Obstacle(Middle, 0.45f), Man(Right, 0.45f).Carrying())
        .At(150, Gate(FireRate, -0.1f), Gate(FireRate, 0.5f).Walled(0.45f))
        .At(174, Pedestal(Left).Boxed(0.15f), Obstacle(Middle, 0.7f), Obstacle(Right, 0.5f).Rainbow())
        .At(198, Man(Left, 0.5f), Man(Middle, 0.5f), Obstacle(Right, 0.75f).Carrying())
        .At(222, Gate(Damage, 0.45f).Walled(0.7f), Gate(QuadraShootChance, 1).Walled(0.45f))
        .At(248, Man(Left, 1.3f).Carrying(1), Obstacle(Middle, 1.2f), Man(Right, 0.7f).Carrying(0.3f))
        .At(274, Obstacle(Left, 1), Man(Middle, 1), Pedestal(Right).Boxed(0.3f))
        .At(302, Obstacle(Left, 1.5f).Carrying(1), Obstacle(Middle, 1.2f), Obstacle(Right, 1.2f))
        .At(332, Man(Left, 1.2f), Man(Middle, 1.2f), Man(Right, 1.5f).Carrying(1))
        .At(364, Pedestal(Left));

    /// <summary>The lessons once more in the order in which they were taught, with two slot machines to celebrate.</summary>
    static Track GrandTour() => new Track(length: 450)
        .At(28, Gate(FireRate, 0.3f), Gate(Damage, 0.3f))
        .At(48, Pedestal(Left))
        .At(68, Gate(FireRate, -0.4f), Gate(Damage, 0.3f))
        .At(90, Obstacle(Left, 0.4f).Carrying())
        .At(112, Man(Left, 0.3f), Pedestal(Right).Boxed(0.09f))
        .At(132, RollCylinder(Left), RollCylinder(Right))
        .At(150, RollGate())
        .At(174, Pedestal(Left).Moving())
        .At(196, Gate(FireRate, 0.4f).Walled(0.4f), Gate(FireRange, 0.2f))
        .At(204, GreenRay(Left, 16), RedRay(Right, 16))
        .At(226, Gate(DoubleShootChance, 0.8f), Gate(Damage, 0.1f))
        .At(256, Chest(Left, 1, 1).Rainbow())
        .At(280, Splitter())
        .At(296, Pedestal(Left), RollCylinder(Middle), Pedestal(Right).Bomb())
        .At(320, Gate(TripleShootChance, 0.8f), Gate(QuadraShootChance, 0.7f))
        .At(342, RollCylinder(Right).Moving())
        .At(360, RollGate())
        .At(388, Man(Left, 1.2f).Carrying(1), Man(Middle, 1), Obstacle(Right, 1).Rainbow())
        .At(420, Pedestal(Right).Graded(1));
}
