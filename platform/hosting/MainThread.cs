using System.Collections.Concurrent;

namespace Cubevolley.Platform;

/// <summary>
/// The only way for another thread to reach the game. Take <see cref="Current"/> before leaving the main thread.
/// </summary>
public sealed class MainThread
{
    readonly ConcurrentQueue<Action> posted = new();
    readonly int threadId = Environment.CurrentManagedThreadId;

    public static MainThread Current => Engine.Current.MainThread;

    public bool IsCallingThread => Environment.CurrentManagedThreadId == threadId;

    /// <summary>Runs the work at the start of the next frame, also while game time is held.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Posts the work for the frame that much later, held or not. For the main thread only.</summary>
    public void PostAfter(float seconds, Action work)
    {
        var due = GameTime.Frame + GameTime.FramesIn(seconds);
        Action? poll = null;
        poll = () =>
        {
            if (GameTime.Frame < due)
                Post(poll!);
            else
                work();
        };
        Post(poll);
    }

    /// <summary>Runs the work at once on the main thread, and posts it from any other.</summary>
    public void Invoke(Action work)
    {
        if (IsCallingThread)
            work();
        else
            Post(work);
    }

    /// <summary>Posts the work the moment the task ends, however it ends.</summary>
    /// <returns>Ends once the work has been posted.</returns>
    public Task After<T>(T task, Action<T> work) where T : Task => task.ContinueWith(
        _ => Post(() => work(task)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    internal void RunPosted(Engine engine)
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            engine.Guard(work);
    }
}
