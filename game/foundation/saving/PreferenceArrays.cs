using System.Buffers.Binary;

namespace Cubevolley.Game;

/// <summary>
/// Keeps arrays and booleans in a store that knows only numbers and strings. An array is the Base64 text of a type byte
/// followed by little-endian 32-bit words. Saves outlive builds, so this form must not change.
/// </summary>
public static class PreferenceArrays
{
    const int WordSize = 4;

    enum ArrayType : byte { Float, Int32, Bool, String, Vector2, Vector3, Quaternion, Color }

    public static bool SetBool(string key, bool value) => TryWrite(() => Preferences.SetInt(key, value ? 1 : 0));

    public static bool GetBool(string key, bool defaultValue = false) => SavedValue.Bool(key, defaultValue);

    public static bool SetIntArray(string key, int[] values) => TryWrite(() => Write(key, ArrayType.Int32, values));

    public static int[] GetIntArray(string key) => Read(key, ArrayType.Int32, wordsPerElement: 1);

    /// <summary>The default serves only for a missing key; an unreadable value gives an empty array.</summary>
    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        Preferences.Has(key) ? GetIntArray(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    public static bool SetVector2Array(string key, Vector2[] values) => TryWrite(() => Write(
        key, ArrayType.Vector2, [.. values.SelectMany(pair => new[] { pair.X, pair.Y }).Select(BitConverter.SingleToInt32Bits)]));

    public static Vector2[] GetVector2Array(string key) => [.. Read(key, ArrayType.Vector2, wordsPerElement: 2)
        .Select(BitConverter.Int32BitsToSingle).Chunk(2).Select(pair => new Vector2(pair))];

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) =>
        Preferences.Has(key) ? GetVector2Array(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    /// <summary>A write either stores its whole value or leaves the old one, and the result says which.</summary>
    static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    static void Write(string key, ArrayType type, int[] words)
    {
        var block = new byte[1 + WordSize * words.Length];
        block[0] = (byte)type;
        for (var i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1 + WordSize * i), words[i]);
        Preferences.SetString(key, Convert.ToBase64String(block));
    }

    static int[] Read(string key, ArrayType type, int wordsPerElement)
    {
        if (!Preferences.Has(key))
            return [];

        var text = Preferences.GetString(key);
        var block = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, block, out var length) || (length - 1) % (WordSize * wordsPerElement) != 0)
        {
            Log.Error($"Corrupt preference file for {key}");
            return [];
        }

        if (block[0] != (byte)type)
        {
            Log.Error($"{key} is not a {type} array");
            return [];
        }

        return [.. block[1..length].Chunk(WordSize).Select(word => BinaryPrimitives.ReadInt32LittleEndian(word))];
    }
}
