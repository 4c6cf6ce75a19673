namespace Cubevolley.StandIns;

sealed class LocalCrashReporter(ServiceJournal journal) : ICrashReporter
{
    const string Service = "crashes";

    // A fault in an update repeats every frame, and would soon push all else out of the journal.
    readonly HashSet<string?> reported = [];
    bool isFatal;

    public void SetUncaughtAsFatal(bool fatal)
    {
        isFatal = fatal;
        journal.Record(Service, "setUncaughtAsFatal", new { fatal });
    }

    public void Report(Exception exception)
    {
        var (type, stack) = (exception.GetType().Name, exception.StackTrace);
        if (reported.Add(type + stack))
            journal.Record(Service, "report", new { fatal = isFatal, type, exception.Message, stack });
    }
}
