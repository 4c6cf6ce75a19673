/*
 * Keeps the values in memory and writes them all together some frames after a change. Set and
 * Delete start the countdown, EndFrame runs it down and Flush writes. A null framesLeft means that
 * nothing awaits writing.
 */
namespace Cubevolley.Platform;

/// <summary>The values behind <see cref="Preferences"/>. They reach the disk only between frames, so a save is whole.</summary>
sealed class PreferenceStore
{
    const int FramesBeforeWriting = 45;

    readonly PreferenceFile file;
    readonly Dictionary<string, object> values;
    int? framesLeft;

    public PreferenceStore(string folder, LogBook log)
    {
        file = new(folder, log);
        values = file.Read();
    }

    public object? Find(string key) => values.GetValueOrDefault(key);

    public T Get<T>(string key, T fallback) => Find(key) is T value ? value : fallback;

    public void Set(string key, object value)
    {
        if (value.Equals(Find(key)))
            return;
        values[key] = value;
        // A countdown already running goes on, so steady changes cannot put off the write.
        framesLeft ??= FramesBeforeWriting;
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            framesLeft ??= FramesBeforeWriting;
    }

    /// <summary>
    /// Null times 0 stays null, so without a change nothing is written.
    /// </summary>
    public void Hurry() => framesLeft *= 0;

    public void EndFrame(bool flushNow)
    {
        if (flushNow || --framesLeft <= 0)
            Flush();
    }

    public void Flush()
    {
        // A failed write is tried again after another 45 frames.
        if (framesLeft is not null)
            framesLeft = file.TryWrite(values) ? null : FramesBeforeWriting;
    }
}
