using static Cubevolley.Content.Lane;
using static Cubevolley.Content.Pieces;
using static Cubevolley.Game.Gate.GateType;

namespace Cubevolley.Content;

// Levels 21 to 25: denser, and the best way through is no longer the obvious one.
public static partial class Tracks
{
    /// <summary>Splitters behind splitters, and targets too strong for any fire that has not been through them.</summary>
    static Track HallOfMirrors() => new Track(length: 390)
        .At(24, Splitter(Left), Splitter(Right))
        .At(36, Gate(FireRange, 0.3f), Gate(FireRate, 0.3f))
        .At(58, Pedestal(Left))
        .At(72, Splitter(Right))
        .At(84, Gate(Damage, -0.2f), Gate(Damage, 0.3f))
        .At(102, Splitter())
        .At(118, Pedestal(Left), Man(Middle, 0.4f), Pedestal(Right))
        .At(140, Pedestal(Right))
        .At(156, Splitter(Left))
        .At(168, Gate(FireRate, 0.4f).Walled(0.5f), Gate(QuadraShootChance, 0.7f))
        .At(186, Splitter())
        .At(196, Splitter(-3), Splitter(3))
        .At(210, RollCylinder(Left), RollCylinder(Middle), Pedestal(Right))
        .At(232, Pedestal(Left))
        .At(254, Gate(FireRange, 0.3f), Gate(Damage, 0.2f))
        .At(272, RollGate())
        .At(294, Splitter(Left))
        .At(304, Obstacle(Left, 2).Carrying(1), Pedestal(Right).Graded(0.3f))
        .At(326, Splitter(Right))
        .At(336, Pedestal(Right).Boxed(0.4f).Graded(1))
        .At(364, Pedestal(Left));

    /// <summary>Spiked balls that no fire will break in time. Each row has one way through, and the cubes mark it.</summary>
    static Track Minefield() => new Track(length: 360)
        .At(28, Gate(Damage, 0.3f), Gate(FireRate, 0.3f))
        .At(48, Obstacle(Left, 3), Obstacle(Middle, 3), Pedestal(Right))
        .At(68, Gate(Damage, 0.35f, Left), Obstacle(Right, 3))
        .At(88, Obstacle(Left, 4), Pedestal(Middle), Obstacle(Right, 4))
        .At(108, Pedestal(Left), Obstacle(Middle, 4), Obstacle(Right, 0.4f).Bomb())
        .At(128, Obstacle(Left, 5), Gate(FireRate, 0.25f, Right))
        .At(148, Obstacle(Left, 5), Obstacle(Right, 5), Pedestal(Middle).Bomb())
        .At(168, Pedestal(Left), Obstacle(Right, 6))
        .At(188, Obstacle(Left, 6), Obstacle(Middle, 6), Pedestal(Right))
        .At(210, Gate(Damage, 0.25f), Gate(TripleShootChance, 0.8f))
        .At(234, Obstacle(Left, 8), Obstacle(Right, 0.75f).Carrying(1))
        .At(258, Pedestal(Left), Obstacle(Middle, 8), Obstacle(Right, 8))
        .At(282, Gate(FireRange, 0.3f), Gate(FireRate, 0.15f))
        .At(308, Obstacle(Left, 9), Pedestal(Right))
        .At(334, Pedestal(Left), Obstacle(Right, 9));

    /// <summary>Gates and cubes stand side by side: power now, or a cube for later, but never both.</summary>
    static Track FeastOrFamine() => new Track(length: 370)
        .At(28, Gate(FireRate, 0.3f, Left), Pedestal(Right).Bomb())
        .At(50, RollCylinder(Left), Gate(Damage, 0.3f, Right))
        .At(72, Gate(FireRange, 0.2f, Left), Pedestal(Right))
        .At(94, Pedestal(Left), Gate(DoubleShootChance, 1, Right))
        .At(116, Gate(Damage, 0.25f, Left), Man(Right, 0.4f).Carrying())
        .At(138, Pedestal(Left).Graded(1), Gate(FireRate, 0.1f, Right))
        .At(160, Gate(TripleShootChance, 0.9f, Left), Pedestal(Right))
        .At(182, Pedestal(Left).Rainbow(), Gate(FireRate, 0.3f, Right).Walled(0.45f))
        .At(206, Gate(Damage, -0.3f, Left), Pedestal(Right))
        .At(230, Obstacle(Left, 0.75f).Carrying(1), Gate(FireRange, 0.2f, Right))
        .At(254, Gate(QuadraShootChance, 0.8f, Left), Pedestal(Right).Boxed(0.2f))
        .At(280, Pedestal(Left), Gate(Damage, 0.05f, Right))
        .At(306, Gate(FireRate, 0.25f, Left), RollCylinder(Right))
        .At(324, RollGate())
        .At(350, Pedestal(Left));

    /// <summary>The left side is hard and rich, the right side easy and poor, with a fence of men between.</summary>
    static Track TwoRoads() => new Track(length: 380)
        .At(30, Gate(FireRate, 0.55f).Walled(0.18f), Gate(FireRate, 0.15f))
        .At(54, Obstacle(Left, 0.25f).Carrying(0.9f), Man(Middle, 0.4f), Pedestal(Right).Graded(0.2f))
        .At(78, Gate(Damage, 0.55f).Walled(0.25f), Gate(Damage, 0.15f))
        .At(102, Pedestal(Left).Boxed(0.07f).Graded(0.9f), Man(Middle, 0.6f), Pedestal(Right).Graded(0.2f))
        .At(110, RedRay(Left, 14), GreenRay(Right, 14))
        .At(130, Man(Left, 0.7f).Carrying(1), Man(Middle, 0.75f), Pedestal(Right).Graded(0.3f))
        .At(154, Gate(FireRate, 0.5f).Walled(0.45f), Gate(FireRange, 0.2f))
        .At(178, Obstacle(Left, 0.75f).Rainbow(), Man(Middle, 1.2f), Pedestal(Right).Graded(0.5f))
        .At(202, Pedestal(Left).Boxed(0.18f).Graded(0.9f), Man(Middle, 1.4f), Pedestal(Right).Bomb())
        .At(228, Gate(Damage, 0.45f).Walled(0.75f), Gate(DoubleShootChance, 0.8f))
        .At(254, Man(Left, 1.3f).Carrying(1), Man(Middle, 1.6f), Pedestal(Right).Graded(0.3f))
        .At(262, RedRay(Left, 14), GreenRay(Right, 14))
        .At(282, Pedestal(Left).Boxed(0.45f).Graded(1), Man(Middle, 1.8f), Pedestal(Right).Graded(0.4f))
        .At(314, Pedestal(Right))
        .At(348, Pedestal(Left));

    /// <summary>Three slot machines, each a tier or two above the last for a squad that keeps the drums spinning.</summary>
    static Track Arcade() => new Track(length: 410)
        .At(28, Gate(FireRate, 0.3f), Gate(Damage, 0.35f))
        .At(48, RollCylinder(Left))
        .At(68, Pedestal(Right))
        .At(86, RollGate())
        .At(110, Gate(FireRate, 0.3f), Gate(QuadraShootChance, 0.9f))
        .At(130, RollCylinder().Moving())
        .At(150, Pedestal(Left), RollCylinder(Right))
        .At(170, Pedestal(Right))
        .At(188, RollGate())
        .At(212, Gate(TripleShootChance, 0.8f), Gate(Damage, 0.25f))
        .At(228, Splitter())
        .At(244, RollCylinder(Left), RollCylinder(Middle), RollCylinder(Right))
        .At(264, Pedestal(Left))
        .At(284, RollCylinder(Left), Pedestal(Right))
        .At(302, RollGate())
        .At(326, Gate(FireRate, 0.2f), Gate(FireRange, 0.3f))
        .At(348, Pedestal(Left))
        .At(370, Pedestal(Right))
        .At(392, Pedestal(Left));
}
