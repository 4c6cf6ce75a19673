namespace Quenda.Core.QAMode;

public static class QDNativeShare
{
    const int GrantReadPermission = 1;

    /// <summary>Opens the share sheet. The provider is the one that the manifest editor declares.</summary>
    public static void ShareTextFile(string filePath) => Services.Get<IShareSheet>().Open("Share File", new(
        Action: "android.intent.action.SEND",
        Type: "text/plain",
        FilePath: filePath,
        ProviderAuthority: App.Identifier + ".provider",
        FileExtra: "android.intent.extra.STREAM",
        Flags: GrantReadPermission));
}
