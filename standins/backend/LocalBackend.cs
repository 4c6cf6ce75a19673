/*
 * Answers the dependency check with the status from the settings after their configured delay, and
 * journals each call before the wait begins.
 */
namespace Cubevolley.StandIns;

sealed class LocalBackend(BackendSettings settings, ServiceJournal journal) : IMobileBackend
{
    public BackendApp DefaultApp { get; } = new(App.Identifier);

    public Task<BackendStatus> CheckDependencies()
    {
        journal.Record("backend", "checkDependencies");
        return Latency.AsTask(settings.CheckSeconds, () => settings.Status);
    }
}
