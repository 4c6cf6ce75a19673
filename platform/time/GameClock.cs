/*
 * Counts all frames and, apart from them, those in which nothing held the game; time stays held
 * until every object returned by Hold is disposed.
 */
namespace Cubevolley.Platform;

sealed class GameClock
{
    readonly HashSet<Holding> holds = [];

    public long Frame { get; private set; }

    public long GameFrames { get; private set; }

    public bool IsHeld => holds.Count > 0;

    public void Advance()
    {
        Frame++;
        if (!IsHeld)
            GameFrames++;
    }

    public bool Freezes(SceneObject subject) => IsHeld && !subject.RunsWhileHeld;

    public IDisposable Hold()
    {
        var hold = new Holding(this);
        holds.Add(hold);
        return hold;
    }

    sealed class Holding(GameClock clock) : IDisposable
    {
        /// <summary>
        /// A second Dispose finds nothing to remove, so it cannot release another's hold.
        /// </summary>
        public void Dispose() => clock.holds.Remove(this);
    }
}
