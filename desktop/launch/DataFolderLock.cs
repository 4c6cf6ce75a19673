namespace Cubevolley.Desktop;

/// <summary>Keeps two running copies from writing over each other's save. The system lets go of it if the process dies.</summary>
public static class DataFolderLock
{
    /// <summary>What opening a locked file fails with: a sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    static int HeldByAnother => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Creates the folder if need be, and holds it until the result is disposed.</summary>
    /// <returns>Null on a full or read-only disk, where the game still plays and the first save warns of it.</returns>
    public static IDisposable? Take(string folder)
    {
        if (File.Exists(folder))
            throw new LaunchException($"The data folder {folder} is a file. Name a folder with --data-dir.");

        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult == HeldByAnother)
        {
            throw new LaunchException($"Another running copy holds {folder}. Close it, or name another folder with --data-dir.");
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            return null;
        }
    }
}
