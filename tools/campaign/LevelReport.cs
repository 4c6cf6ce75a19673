using System.Globalization;

namespace Cubevolley.Tools;

/// <summary>How one level of a campaign went.</summary>
/// <param name="World">The world, from 1, in which it was played.</param>
/// <param name="CubesGained">The cubes that its run left for the next launcher.</param>
public sealed record LevelReport(
    int Number, int Scene, int World, string Era, int BestCube,
    int CubesGained, int FinalRowsBroken, int FullBoards, float Seconds)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"level {Number,3}  scene {Scene,2}  era {Era,-9}  best cube {BestCube,3}  gained {CubesGained,2}  " +
        $"final rows {FinalRowsBroken,2}  full boards {FullBoards}  seconds {Seconds,3:0}");
}
