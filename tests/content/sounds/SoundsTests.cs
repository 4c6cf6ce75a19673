/*
 * Checks the samples of all game sounds for length, loudness, soft ends and sudden jumps, and the
 * merge sounds for rising pitch.
 */
namespace Cubevolley.Tests;

public class SoundsTests
{
    /// <summary>
    /// OfType passes over fields that hold no single Sound, so the list of merge sounds is added by
    /// hand.
    /// </summary>
    static readonly Sound[] All =
        [.. typeof(Sounds).GetFields().Select(field => field.GetValue(null)).OfType<Sound>(), .. Sounds.Merges];

    public static TheoryData<string> Names => [.. All.Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_short_and_soft_and_fades_at_both_ends(string name)
    {
        var samples = All.Single(sound => sound.Name == name).Samples;
        var peak = samples.Max(MathF.Abs);

        // Between a twentieth of a second and one and a half seconds.
        Assert.InRange(samples.Length, Sound.SampleRate / 20, Sound.SampleRate * 3 / 2);
        Assert.InRange(peak, 0.1f, 0.4f);
        Assert.All([.. samples[..4], .. samples[^4..]], sample => Assert.True(MathF.Abs(sample) < peak / 50));
        Assert.True(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < peak / 2, "The wave jumps.");
    }

    [Fact]
    public void Merges_rise_in_pitch()
    {
        // Counts how often the wave rises through zero, once per cycle of a plain tone.
        int[] crossings = [.. Sounds.Merges.Select(clip => clip.Samples.Zip(clip.Samples.Skip(1))
            .Count(pair => pair is ( < 0, >= 0)))];
        // Sorting and removing repeats changes nothing only if each count is higher than the one
        // before.
        Assert.Equal(crossings.Order().Distinct(), crossings);
    }
}
