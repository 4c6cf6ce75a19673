namespace Cubevolley.Platform;

/// <summary>Tells whether another app is on the device.</summary>
public interface IAppChecker
{
    bool IsInstalled(string packageId);
}
