/*
 * Weighs two positions against each other: where to shoot from (AimX) and where to be when the
 * nearest row arrives (PassingX). ChooseX must first set the squad's bounds and leader and then
 * call Look, because the other methods read those fields and the sorted list ahead. Only lastX
 * carries meaning from one look to the next, so the same planner has to be kept for drift to be
 * measured.
 */
namespace Cubevolley.Tools;

/// <summary>
/// Decides where across the road the squad should be. It picks the best of each row ahead, shoots at the first pick that
/// still gains from it, and is back in time to collect or dodge what is nearest.
/// </summary>
sealed class RoutePlanner
{
    /// <summary>Units a second: brisk, but within what a hand does.</summary>
    public const float SwerveSpeed = 20;

    const float RoadEdge = 5.2f;
    const float RowDepth = 3;
    const float SpareSeconds = 0.25f;
    const float DetourCost = 0.004f;
    const float BulletRadius = 0.3f;
    const float LaneStep = 0.2f;

    readonly List<Sighting> ahead = [];
    Dictionary<Collider, float> lastX = [];
    Bounds squad;
    Warrior leader = null!;

    public float ChooseX(RunObject runObject, float secondsSinceLastLook)
    {
        (squad, leader) = (runObject.Owner.Get<Collider>().Bounds, runObject.warriorList[0]);
        Look(secondsSinceLastLook);
        if (ahead.Count == 0)
            return squad.Center.X;

        var nearest = RowFrom(0);
        var passX = PassingX(nearest);
        var aimX = AimX(BestOf(nearest, squad.Center.X)?.Bounds.Center.X ?? passX) ?? passX;
        // With passX 0, aimX 4 and the squad at 1, the detour is 4, so aiming ends once the row is
        // under 4 / 20 + 0.25 = 0.45 seconds away.
        var detour = MathF.Max(MathF.Abs(passX - aimX), MathF.Abs(passX - squad.Center.X));
        return SecondsTo(nearest[0]) < detour / SwerveSpeed + SpareSeconds ? passX : aimX;
    }

    void Look(float seconds)
    {
        var (from, seen) = (squad.Center with { X = 0 }, new Dictionary<Collider, float>());
        ahead.Clear();
        foreach (var collider in Physics.OverlapCapsule(from, from + Space.Forward * leader.fireRange, radius: 8))
        {
            if (collider.Bounds.Max.Z < squad.Min.Z || Appraisal.Of(collider) is not { } sighting)
                continue;
            // A collider not seen at the last look gets drift 0. Moving from 1 to 1.3 in 0.1
            // seconds gives 3.
            var x = seen[collider] = collider.Position.X;
            ahead.Add(sighting with { Drift = (x - lastX.GetValueOrDefault(collider, x)) / seconds });
        }

        // RowFrom and IsShielded rely on this order, near to far.
        ahead.Sort((a, b) => (a.Bounds.Center.Z, a.Bounds.Center.X).CompareTo((b.Bounds.Center.Z, b.Bounds.Center.X)));
        lastX = seen;
    }

    /// <summary>
    /// Depth counts from the row's first centre: of 10, 12 and 14, the last starts a new row.
    /// </summary>
    List<Sighting> RowFrom(int index) =>
        [.. ahead.Skip(index).TakeWhile(each => each.Bounds.Center.Z <= ahead[index].Bounds.Center.Z + RowDepth)];

    /// <summary>
    /// Distance mostly settles near ties: 5 units cost just 0.02 of prize.
    /// </summary>
    static Sighting? BestOf(List<Sighting> row, float fromX) =>
        row.MaxBy(each => each.Prize - DetourCost * MathF.Abs(each.Bounds.Center.X - fromX)) is { Prize: > 0 } best ? best : null;

    float? AimX(float fromX)
    {
        for (var index = 0; index < ahead.Count;)
        {
            var row = RowFrom(index);
            if (BestOf(row, index == 0 ? squad.Center.X : fromX) is { } pick)
            {
                // Leads a drifting target by the bullet's flight time. A pick that is not shot at
                // still shifts the point from which the next row is judged.
                fromX = pick.XAfter(FlightTo(pick));
                if (pick.WantsFire && SecondsTo(pick) > 0 && !IsShielded(fromX, index))
                    return fromX;
            }

            index += row.Count;
        }

        return null;
    }

    bool IsShielded(float x, int index) =>
        ahead.Take(index).Any(each => each.StopsBullets && SecondsTo(each) > 0 && each.Covers(x, BulletRadius, FlightTo(each)));

    /// <summary>Through the row's prize if it is free to take, else through the nearest gap, else into the least evil.</summary>
    float PassingX(List<Sighting> row)
    {
        var seconds = SecondsTo(row[0]);
        if (BestOf(row, squad.Center.X) is { Blocks: false } prize)
            return prize.XAfter(seconds);

        // With half-widths of 1 for squad and obstacle, centres must be at least 2.3 apart.
        var gaps = Enumerable.Range(0, (int)(2 * RoadEdge / LaneStep) + 1)
            .Select(step => step * LaneStep - RoadEdge)
            .Where(x => !row.Exists(each => each.IsBetterMissed && each.Covers(x, squad.Extents.X + BulletRadius, seconds)));
        var leastEvil = row.MaxBy(each => each.Prize - DetourCost * MathF.Abs(each.Bounds.Center.X - squad.Center.X));
        return gaps.DefaultIfEmpty(leastEvil.XAfter(seconds)).MinBy(x => MathF.Abs(x - squad.Center.X));
    }

    float SecondsTo(Sighting target) => (target.Bounds.Min.Z - squad.Max.Z) / GeneralControl.RunSpeed;

    /// <summary>
    /// The floor of 1 keeps a bullet speed of 0 from dividing by zero.
    /// </summary>
    float FlightTo(Sighting target) => (target.Bounds.Min.Z - squad.Center.Z) / MathF.Max(leader.bulletSpeed, 1);
}
