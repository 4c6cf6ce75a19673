using static Cubevolley.Content.Pieces;
using static Cubevolley.Game.Gate.GateType;

namespace Cubevolley.Content;

/// <summary>The run of each level.</summary>
public static partial class Tracks
{
    const int LevelsPerGift = 10;

    static readonly Func<Track>[] All = [FirstSteps];

    public static Track For(int level)
    {
        var track = All[(level - 1) % All.Length]();
        track.GiftLevel = level % LevelsPerGift == 0 ? level : null;
        return track;
    }

    static Track FirstSteps() => new Track(length: 300)
        .At(30, Pedestal(Lane.Middle))
        .At(55, Pedestal(Lane.Left))
        .At(80, Gate(FireRate, 0.4f), Gate(Damage, 0.3f))
        .At(105, Pedestal(Lane.Right))
        .At(125, Pedestal(Lane.Middle))
        .At(150, Gate(FireRange, 0.2f), Gate(FireRate, 0.4f))
        .At(175, Pedestal(Lane.Left), Pedestal(Lane.Right))
        .At(200, Pedestal(Lane.Middle))
        .At(225, Gate(Damage, 0.4f), Gate(FireRate, 0.2f))
        .At(250, Pedestal(Lane.Left))
        .At(275, Pedestal(Lane.Right));
}
