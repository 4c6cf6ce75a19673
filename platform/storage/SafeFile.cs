using System.Text;

namespace Cubevolley.Platform;

/// <summary>Writes a file all or nothing: to a temporary name, flushed to the disk, then renamed over the old one.</summary>
public static class SafeFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException) when (File.Exists(temporary))
        {
            // Half a file would only take room on a disk that has none.
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Whether the exception is the disk's doing (full, read-only, gone) and not the program's.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
