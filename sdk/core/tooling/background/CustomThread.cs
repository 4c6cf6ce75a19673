/// <summary>Runs an action on a background thread, once or until stopped. The action must not touch the engine.</summary>
public sealed class CustomThread(Action action, bool loop)
{
    readonly LogBook log = Log.Book;
    Thread? thread;
    CancellationTokenSource stop = new();

    public void Start() => Launch(TimeSpan.Zero, loop);

    public void StartOnceAfterTime(float seconds) => Launch(TimeSpan.FromSeconds(Math.Max(seconds, 0)), repeats: false);

    /// <summary>A run of the action that has begun is left to finish.</summary>
    public void Stop() => stop.Cancel();

    public bool IsOn() => thread is { IsAlive: true } && !stop.IsCancellationRequested;

    void Launch(TimeSpan delay, bool repeats)
    {
        if (IsOn())
            return;

        var stopped = (stop = new()).Token;
        thread = new(() => Work(delay, repeats, stopped)) { IsBackground = true };
        thread.Start();
    }

    void Work(TimeSpan delay, bool repeats, CancellationToken stopped)
    {
        if (stopped.WaitHandle.WaitOne(delay))
            return;

        try
        {
            do
                action();
            while (repeats && !stopped.IsCancellationRequested);
        }
        catch (Exception exception)
        {
            // Left alone, it would end the whole process.
            log.Write(LogKind.Error, exception.ToString());
        }
    }
}
