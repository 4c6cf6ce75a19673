using static Cubevolley.Content.Lane;
using static Cubevolley.Content.Pieces;
using static Cubevolley.Game.Gate.GateType;

namespace Cubevolley.Content;

// Levels 11 to 15: two or three of the lessons at a time.
public static partial class Tracks
{
    /// <summary>Left, right, left: every prize is across the road from the last, with a spiked ball between.</summary>
    static Track Slalom() => new Track(length: 330)
        .At(28, Gate(FireRate, 0.3f, Left), Obstacle(Right, 0.6f))
        .At(48, Obstacle(Left, 0.45f), Pedestal(Right))
        .At(68, Gate(Damage, 0.3f, Left), Obstacle(Right, 0.6f))
        .At(88, Obstacle(Left, 0.6f), Pedestal(Right))
        .At(108, Pedestal(Left), Obstacle(Middle, 0.4f))
        .At(128, Obstacle(Left, 0.75f), Gate(FireRate, 0.25f, Right))
        .At(148, Pedestal(Left), Pedestal(Right).Rainbow())
        .At(168, Obstacle(Left, 1.2f), Pedestal(Right))
        .At(188, Gate(Damage, 0.25f, Left), Obstacle(Right, 1.4f))
        .At(210, Obstacle(Middle, 0.75f), Pedestal(Right))
        .At(232, Pedestal(Left), Obstacle(Right, 1.6f))
        .At(254, Gate(FireRange, 0.3f), Gate(DoubleShootChance, 0.7f))
        .At(280, Pedestal(Left), Obstacle(Middle, 1.4f))
        .At(306, Obstacle(Left, 2), Pedestal(Right));

    /// <summary>Lines of men across the road. The weak one is the easy way through, but the strong one has the cube.</summary>
    static Track PicketLine() => new Track(length: 345)
        .At(30, Gate(FireRange, 0.3f), Gate(FireRate, 0.3f))
        .At(56, Man(Left, 0.2f).Carrying(), Man(Middle, 0.1f), Man(Right, 0.15f))
        .At(80, Gate(Damage, 0.3f), Gate(TripleShootChance, 0.7f))
        .At(106, Man(Left, 0.2f), Man(Middle, 0.2f), Man(Right, 0.4f).Carrying())
        .At(128, Pedestal(Left))
        .At(150, Gate(FireRate, -0.3f), Gate(Damage, 0.2f))
        .At(176, Man(Left, 0.6f).Carrying(1), Man(Middle, 0.3f), Man(Right, 0.4f).Carrying(0.3f))
        .At(198, Pedestal(Right))
        .At(220, Gate(FireRate, 0.4f).Walled(0.5f), Gate(FireRange, 0.15f))
        .At(246, Man(-4.5f, 0.5f), Man(-1.5f, 0.5f), Man(1.5f, 0.5f), Man(4.5f, 1).Carrying())
        .At(272, Man(-4.5f, 1.1f).Carrying(), Man(-1.5f, 0.6f), Man(1.5f, 0.6f), Man(4.5f, 0.6f))
        .At(298, Pedestal(Right), Pedestal(Left).Bomb())
        .At(324, Pedestal(Left));

    /// <summary>Aisles of boxes, with a splitter to open several at once and a chest at the back.</summary>
    static Track Warehouse() => new Track(length: 350)
        .At(30, Gate(Damage, 0.3f), Gate(FireRate, 0.2f))
        .At(54, Pedestal(Right).Boxed(0.04f))
        .At(76, Gate(DoubleShootChance, 0.8f), Gate(FireRate, 0.3f))
        .At(100, Pedestal(Left).Boxed(0.09f), Pedestal(Right).Boxed(0.04f).Bomb())
        .At(122, Gate(Damage, 0.4f).Walled(0.3f), Gate(Damage, 0.1f))
        .At(140, Splitter())
        .At(158, Pedestal(Left).Boxed(0.15f).Graded(1), Obstacle(Middle, 0.45f), Pedestal(Right).Boxed(0.08f).Graded(0.4f))
        .At(182, Pedestal(Right).Boxed(0.14f))
        .At(204, Gate(FireRate, 0.15f), Gate(FireRange, 0.3f))
        .At(212, RedRay(Left, 14))
        .At(232, Pedestal(Left).Boxed(0.3f).Graded(1), Pedestal(Right).Graded(0.2f))
        .At(256, Pedestal(Right).Boxed(0.2f).Moving())
        .At(282, Pedestal(Left).Boxed(0.25f))
        .At(312, Chest(Right, 1, 1));

    /// <summary>Two slot machines, and a choice at every turn between a sure cube and a better roll.</summary>
    static Track DoubleOrNothing() => new Track(length: 380)
        .At(28, Gate(FireRate, 0.3f), Gate(DoubleShootChance, 1))
        .At(50, RollCylinder(Right))
        .At(72, Gate(FireRange, 0.2f), Gate(Damage, 0.3f))
        .At(94, Pedestal(Left), RollCylinder(Right))
        .At(116, Pedestal(Right))
        .At(134, RollGate())
        .At(158, Gate(Damage, 0.2f), Gate(FireRate, -0.2f))
        .At(180, RollCylinder(Left), Pedestal(Right))
        .At(202, Pedestal(Left))
        .At(224, RollCylinder().Moving())
        .At(246, Gate(DoubleShootChance, 0.8f), Gate(FireRate, 0.15f))
        .At(268, Pedestal(Left), RollCylinder(Right))
        .At(286, RollGate())
        .At(312, Pedestal(Right))
        .At(336, Pedestal(Left))
        .At(360, Pedestal(Right).Boxed(0.25f));

    /// <summary>The quadra shot, and two runs of four cubes of one grade, ready to merge on the next board.</summary>
    static Track FourOfAKind() => new Track(length: 340)
        .At(30, Gate(QuadraShootChance, 0.8f, Left))
        .At(52, Gate(FireRange, 0.2f), Gate(FireRate, 0.3f))
        .At(76, Gate(Damage, 0.3f), Gate(QuadraShootChance, 0.9f))
        .At(100, Pedestal(Right).Graded(0.4f))
        .At(120, Pedestal(Left).Graded(0.4f))
        .At(140, Pedestal(Right).Graded(0.4f))
        .At(160, Pedestal(Left).Graded(0.4f), Pedestal(Right).Rainbow())
        .At(184, Gate(TripleShootChance, 0.8f), Gate(Damage, 0.35f).Walled(0.4f))
        .At(208, Gate(FireRate, 0.15f), Gate(QuadraShootChance, 0.6f))
        .At(234, Obstacle(Right, 0.7f).Carrying(0.9f))
        .At(260, Man(Left, 1).Carrying(0.9f))
        .At(286, Pedestal(Right).Boxed(0.25f).Graded(0.9f))
        .At(314, Pedestal(Left).Moving().Graded(0.9f));
}
