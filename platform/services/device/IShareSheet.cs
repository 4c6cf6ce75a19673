namespace Cubevolley.Platform;

/// <summary>An offer of a file to whichever app the user picks.</summary>
/// <param name="ProviderAuthority">The file provider through which the other app gets at the file.</param>
/// <param name="FileExtra">The name under which the file's address is attached.</param>
public sealed record ShareIntent(
    string Action, string Type, string FilePath, string ProviderAuthority, string FileExtra, int Flags);

/// <summary>The device's chooser of apps to send something to.</summary>
public interface IShareSheet
{
    void Open(string title, ShareIntent intent);
}
