using static Cubevolley.Content.Lane;
using static Cubevolley.Content.Pieces;
using static Cubevolley.Game.Gate.GateType;

namespace Cubevolley.Content;

// Levels 6 to 10: the last of the new things.
public static partial class Tracks
{
    /// <summary>Behind each wall is a better gate than the open one beside it.</summary>
    static Track Brickwork() => new Track(length: 330)
        .At(14, Hint("BREAK THE WALL"))
        .At(32, Gate(FireRate, 0.4f, Left).Walled(0.15f))
        .At(54, Pedestal(Right))
        .At(78, Gate(Damage, 0.15f), Gate(Damage, 0.4f).Walled(0.2f))
        .At(100, Pedestal(Left))
        .At(122, Man(Right, 0.4f).Carrying())
        .At(146, Gate(FireRate, 0.4f).Walled(0.4f), Gate(FireRange, 0.2f))
        .At(168, Pedestal(Right))
        .At(190, Pedestal(Left).Boxed(0.15f).Graded(1), Pedestal(Right).Graded(0.4f))
        .At(214, Gate(FireRate, -0.2f), Gate(Damage, 0.35f).Walled(0.6f))
        .At(238, Pedestal(Left))
        .At(260, Pedestal().Moving())
        .At(284, Obstacle(Right, 1).Carrying(), Pedestal(Left).Rainbow())
        .At(310, Pedestal(Left));

    /// <summary>Green hurries the squad past what it should have shot; red buys time for it.</summary>
    static Track FastAndSlow() => new Track(length: 350)
        .At(12, Hint("SLOW IS MORE SHOTS"))
        .At(24, RedRay(Left), GreenRay(Right))
        .At(50, Gate(FireRate, 0.15f), Gate(FireRate, 0.3f))
        .At(72, Pedestal(Right))
        .At(94, Gate(Damage, 0.3f), Gate(DoubleShootChance, 0.8f))
        .At(102, RedRay(Right, 16))
        .At(124, Pedestal(Right).Boxed(0.15f).Graded(1))
        .At(132, GreenRay(Left, 16))
        .At(154, Pedestal(Left))
        .At(176, Gate(DoubleShootChance, 0.6f, Right))
        .At(198, Pedestal(Left))
        .At(220, Gate(Damage, 0.2f), Gate(FireRate, -0.1f))
        .At(228, GreenRay(Left, 16), RedRay(Right, 16))
        .At(250, Pedestal(Left).Graded(0.8f), Pedestal(Right).Graded(0.5f))
        .At(270, Gate(FireRange, 0.2f), Gate(FireRate, 0.15f))
        .At(292, Man(Left, 0.9f).Carrying())
        .At(314, Pedestal(Right))
        .At(334, Pedestal(Left));

    /// <summary>Two chests: one in plain sight, one behind its guard.</summary>
    static Track TreasureTrail() => new Track(length: 320)
        .At(28, Gate(FireRate, 0.3f), Gate(FireRange, 0.3f))
        .At(50, Pedestal(Left))
        .At(60, Hint("SHOOT THE CHEST"))
        .At(78, Chest(Right, 1, 1))
        .At(104, Gate(Damage, 0.3f), Gate(DoubleShootChance, 0.7f))
        .At(126, Pedestal(Right))
        .At(148, Gate(FireRate, -0.2f), Gate(Damage, 0.2f))
        .At(170, Pedestal(Left))
        .At(194, Man(Left, 0.45f), Obstacle(Right, 0.5f).Carrying())
        .At(214, Chest(Left, 1, 1).Rainbow())
        .At(242, Gate(FireRate, 0.35f).Walled(0.6f), Gate(Damage, 0.1f))
        .At(268, Pedestal(Right))
        .At(296, Pedestal(Left).Boxed(0.25f));

    /// <summary>A splitter fans the fire out over all that stands behind it.</summary>
    static Track Prism() => new Track(length: 345)
        .At(14, Hint("SHOOT THROUGH IT"))
        .At(28, Splitter(Left))
        .At(42, Gate(FireRate, 0.15f), Gate(Damage, 0.2f))
        .At(64, Pedestal(Right))
        .At(86, Gate(FireRate, 0.2f), Gate(FireRange, 0.2f))
        .At(104, Splitter())
        .At(122, Pedestal(Left), Pedestal(Right))
        .At(144, Pedestal(Left))
        .At(160, Splitter(Right))
        .At(174, Gate(Damage, 0.05f), Gate(Damage, 0.15f))
        .At(196, Pedestal(Left).Boxed(0.15f))
        .At(214, Splitter())
        .At(232, Man(Left, 0.5f).Carrying(), Man(Middle, 0.5f), Man(Right, 0.5f).Carrying())
        .At(256, Gate(DoubleShootChance, 0.7f), Gate(FireRate, 0.15f))
        .At(280, Pedestal(Left))
        .At(302, Pedestal(Right))
        .At(326, Pedestal(Left).Graded(1), Pedestal(Right).Bomb());

    /// <summary>Everything comes in threes, and so can the shots.</summary>
    static Track ThreesACrowd() => new Track(length: 370)
        .At(30, Gate(TripleShootChance, 0.8f, Right))
        .At(52, Pedestal(Left))
        .At(74, Gate(FireRate, 0.35f), Gate(TripleShootChance, 0.9f))
        .At(98, Man(Left, 0.3f).Carrying(), Man(Middle, 0.15f), Man(Right, 0.2f))
        .At(122, Gate(DoubleShootChance, 0.6f), Gate(Damage, 0.35f))
        .At(146, Pedestal(Left).Graded(0.3f), Obstacle(Middle, 0.3f), Pedestal(Right).Boxed(0.07f).Graded(1))
        .At(170, RollCylinder(Left), RollCylinder(Middle), RollCylinder(Right))
        .At(192, Pedestal(Left))
        .At(214, Gate(FireRate, 0.3f), Gate(Damage, -0.2f))
        .At(236, Pedestal(Right))
        .At(254, RollGate())
        .At(278, Obstacle(Left, 1).Carrying(1), Obstacle(Middle, 0.6f), Obstacle(Right, 0.5f).Rainbow())
        .At(304, Pedestal(Right))
        .At(328, Pedestal(Left))
        .At(352, Pedestal(Right));
}
