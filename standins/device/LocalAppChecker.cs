/*
 * Reports an app as installed when the deployment settings list its package id, and journals the
 * question together with the answer.
 */
namespace Cubevolley.StandIns;

sealed class LocalAppChecker(DeploymentSettings settings, ServiceJournal journal) : IAppChecker
{
    public bool IsInstalled(string packageId)
    {
        var installed = settings.InstalledApps.Contains(packageId);
        journal.Record("appChecker", "isInstalled", new { packageId, installed });
        return installed;
    }
}
