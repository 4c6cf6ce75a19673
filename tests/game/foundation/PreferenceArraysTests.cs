/*
 * Pins how arrays are kept as text in the preferences, and what happens when they cannot be read
 * or written. Each test works in a Sandbox, whose Lines collect the log. A key that is missing
 * gives the default, whereas a damaged value gives an empty array and one logged error.
 */
namespace Cubevolley.Tests;

public sealed class PreferenceArraysTests
{
    /// <summary>
    /// The text is spelled out because a round trip alone would not notice a changed format, which
    /// would make existing saves unreadable.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1 }, "AQEAAAABAAAAAQAAAAEAAAABAAAAAQAAAAEAAAA=")]
    [InlineData(new[] { -1 }, "Af////8=")]
    [InlineData(new int[0], "AQ==")]
    public void Whole_numbers_keep_their_stored_form(int[] values, string text)
    {
        using var launch = new Sandbox();
        PreferenceArrays.SetIntArray("key", values);
        Assert.Equal(text, Preferences.GetString("key"));
        // The default of two 9s must not appear, even for the stored empty array.
        Assert.Equal(values, PreferenceArrays.GetIntArray("key", 9, 2));
    }

    [Fact]
    public void Pairs_keep_their_stored_form()
    {
        using var launch = new Sandbox();
        PreferenceArrays.SetVector2Array("key", [new(2, 3)]);
        Assert.Equal("BAAAAEAAAEBA", Preferences.GetString("key"));
        Assert.Equal([new(2, 3)], PreferenceArrays.GetVector2Array("key"));
    }

    /// <summary>
    /// The last two texts are valid whole-number arrays in the test above, but not pairs.
    /// </summary>
    [Theory]
    [InlineData("", "Corrupt preference file for key")]
    [InlineData("not Base64!", "Corrupt preference file for key")]
    [InlineData("Af////8=", "Corrupt preference file for key")]
    [InlineData("AQ==", "key is not a Vector2 array")]
    public void An_unreadable_value_is_reported_and_reads_as_empty_not_as_the_default(string text, string error)
    {
        using var launch = new Sandbox();
        Assert.Equal([Vector2.One], PreferenceArrays.GetVector2Array("key", Vector2.One, 1));

        Preferences.SetString("key", text);
        Assert.Empty(PreferenceArrays.GetVector2Array("key", Vector2.One, 1));
        // Exactly one line, so the earlier read of the missing key logged nothing.
        Assert.Equal(new LogEntry(LogKind.Error, error), Assert.Single(launch.Lines));
        // Reading must not overwrite the damaged value.
        Assert.Equal(text, Preferences.GetString("key"));
    }

    [Fact]
    public void A_write_that_cannot_be_made_says_so_and_leaves_the_stored_value()
    {
        using var launch = new Sandbox();
        Assert.True(PreferenceArrays.SetIntArray("whole", [7]));
        Assert.True(PreferenceArrays.SetVector2Array("pairs", [new(2, 3)]));
        Assert.True(PreferenceArrays.SetBool("flag", true));

        // A null array is refused with false rather than an exception.
        Assert.False(PreferenceArrays.SetIntArray("whole", null!));
        Assert.False(PreferenceArrays.SetVector2Array("pairs", null!));
        // Starts as true, so that a false can come from nowhere but the call on the thread.
        var elsewhere = true;
        var thread = new Thread(() => elsewhere = PreferenceArrays.SetBool("flag", false)); // No launch runs there.
        thread.Start();
        thread.Join();
        Assert.False(elsewhere);
        Assert.Equal([7], PreferenceArrays.GetIntArray("whole"));
        Assert.Equal([new(2, 3)], PreferenceArrays.GetVector2Array("pairs"));
        Assert.True(PreferenceArrays.GetBool("flag"));
        Assert.Empty(launch.Lines);
    }
}
