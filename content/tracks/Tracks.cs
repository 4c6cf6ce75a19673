namespace Cubevolley.Content;

/// <summary>
/// The run of each level. Every track offers eight to ten cubes and gates enough to come near the era's power-up cap, and
/// keeps most of both off the middle of the road. Strengths rise along a track, since the squad's fire does.
/// </summary>
public static partial class Tracks
{
    const int LevelsPerGift = 10;

    static readonly Func<Track>[] All =
    [
        FirstSteps, SeeingRed, BoxingDay, BeginnersLuck, MovingDay,
        Brickwork, FastAndSlow, TreasureTrail, Prism, ThreesACrowd,
        Slalom, PicketLine, Warehouse, DoubleOrNothing, FourOfAKind,
        Pendulums, DebtCollector, Siege, Motorway, RainbowRoad,
        HallOfMirrors, Minefield, FeastOrFamine, TwoRoads, Arcade,
        Heist, RushHour, LateBloomer, Gauntlet, GrandTour,
    ];

    public static Track For(int level)
    {
        var track = All[level - 1]();
        track.GiftLevel = level % LevelsPerGift == 0 ? level : null;
        return track;
    }
}
