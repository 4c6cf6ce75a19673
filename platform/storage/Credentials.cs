using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Cubevolley.Platform;

/// <summary>
/// Secrets, each encrypted in a file of a folder that only its owner can enter. The keys are made at first use.
/// </summary>
public static class Credentials
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    static readonly PerLaunch<IDataProtectionProvider> provider = new(CreateProvider);

    static string Folder => Path.Combine(App.DataFolder, "credentials");

    /// <summary>Null when none is stored, or when it can no longer be decrypted.</summary>
    public static string? Get(string name)
    {
        try
        {
            return File.Exists(PathOf(name))
                ? provider.Value.CreateProtector(name).Unprotect(File.ReadAllText(PathOf(name)))
                : null;
        }
        catch (Exception fault) when (IsStoreFault(fault))
        {
            Log.Error($"The credential {name} cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <returns>Whether the secret has reached the disk.</returns>
    public static bool Set(string name, string secret)
    {
        try
        {
            SafeFile.Write(PathOf(name), Protect(name, secret));
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(PathOf(name), OwnerOnly);
            return true;
        }
        catch (Exception fault) when (IsStoreFault(fault))
        {
            Log.Error($"The credential {name} cannot be stored: {fault.Message}");
            return false;
        }
    }

    /// <summary>
    /// One damaged key file fails every use of the keys, and would keep any secret from ever being stored again.
    /// </summary>
    static string Protect(string name, string secret)
    {
        try
        {
            return provider.Value.CreateProtector(name).Protect(secret);
        }
        catch (CryptographicException fault) when (fault.InnerException is System.Xml.XmlException)
        {
            foreach (var keyFile in Directory.GetFiles(Folder, "key-*.xml"))
                File.Move(keyFile, keyFile + ".damaged", overwrite: true);
            return (provider.Value = CreateProvider()).CreateProtector(name).Protect(secret);
        }
    }

    static string PathOf(string name) => Path.Combine(Folder, name);

    static bool IsStoreFault(Exception exception) => exception is CryptographicException || SafeFile.IsDiskFault(exception);

    /// <summary>Windows ties the keys to the user's login; elsewhere the folder's mode is what guards them.</summary>
    static IDataProtectionProvider CreateProvider()
    {
        var folder = Directory.CreateDirectory(Folder);
        if (!OperatingSystem.IsWindows())
            folder.UnixFileMode = OwnerOnly | UnixFileMode.UserExecute;

        return DataProtectionProvider.Create(folder, keys =>
        {
            keys.SetApplicationName(App.Identifier);
            if (OperatingSystem.IsWindows())
                keys.ProtectKeysWithDpapi();
        });
    }
}
