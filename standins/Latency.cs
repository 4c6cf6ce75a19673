namespace Cubevolley.StandIns;

/// <summary>
/// How a stand-in answers later. It counts frames, held or not, so the same launch always gets the same answers.
/// </summary>
static class Latency
{
    /// <summary>Answers on the main thread, at the start of the next frame at the earliest.</summary>
    public static void After(float seconds, Action answer) => MainThread.Current.PostAfter(seconds, answer);

    /// <summary>Answers on a thread where no launch runs. The frame waits for it, so the answer is never a frame late.</summary>
    public static void FromAnotherThread(float seconds, Action answer) => After(seconds, () => Task.Factory
        .StartNew(answer, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
        .GetAwaiter().GetResult());

    /// <summary>A task that ends on another thread, with the answer or with its exception.</summary>
    public static Task<T> AsTask<T>(float seconds, Func<T> answer)
    {
        var task = new Task<T>(answer);
        FromAnotherThread(seconds, () => task.RunSynchronously(TaskScheduler.Default));
        return task;
    }
}
