namespace Cubevolley.StandIns;

/// <summary>Provides a local stand-in for every outside service.</summary>
public static class LocalServices
{
    public static void Install(LaunchSetup setup)
    {
        setup.Services.Provide(() => new ServiceJournal(setup.DataFolder, setup.Log));
        CoreStandIns.Install(setup.Services);
        MonetizationStandIns.Install(setup.Services);
    }
}
