namespace Quenda.Tools.Utils;

/// <summary>Runs git commands, or any actions, one after another.</summary>
public static class CustomThreadUtils
{
    /// <summary>Starts on the calling thread; the end of each process starts the next.</summary>
    /// <param name="action">Hears whether the last one succeeded.</param>
    public static void ExecuteAsync(Action<bool> action, List<GitProcess> threads)
    {
        if (threads is not [var first, .. var rest])
        {
            action(true);
            return;
        }

        first.OnThreadEnded += OnEnded;
        try
        {
            first.Run();
        }
        finally
        {
            first.OnThreadEnded -= OnEnded;
        }

        void OnEnded(bool succeeded)
        {
            first.OnThreadEnded -= OnEnded;
            if (rest.Count == 0)
                action(succeeded);
            else
                ExecuteAsync(action, rest);
        }
    }

    /// <inheritdoc cref="RunBackgroundThread(Action, List{Action})"/>
    public static Task RunBackgroundThread(Action? actionWhenFinished, List<GitProcess> threads) =>
        RunBackgroundThread(actionWhenFinished, threads.ConvertAll<Action>(git => () => git.Run()));

    /// <summary>One worker does them all. An exception is logged, and skips the rest.</summary>
    /// <param name="actionWhenFinished">Runs on the main thread.</param>
    /// <returns>Ends once that has been posted.</returns>
    public static Task RunBackgroundThread(Action? actionWhenFinished, List<Action> actions) =>
        MainThread.Current.After(Task.Run(() => actions.ForEach(action => action())), work =>
        {
            if (work.Exception?.InnerException is { } failure)
                Log.Error(failure.Message);
            Log.Info("Thread finished");
            actionWhenFinished?.Invoke();
        });
}
