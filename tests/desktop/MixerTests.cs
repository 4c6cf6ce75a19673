/*
 * Feeds a known sine tone to the mixer and compares the output sample by sample, for volume, pitch
 * and the limiting of many sounds at once.
 */
using Cubevolley.Desktop;

namespace Cubevolley.Tests;

public class MixerTests
{
    const int Period = 100;

    /// <summary>
    /// Forty periods of 100 samples, with a peak of 0.5.
    /// </summary>
    static readonly Sound Tone =
        new("Tone", () => [.. Enumerable.Range(0, 4000).Select(i => 0.5f * float.SinPi(2f * i / Period))]);

    [Fact]
    public void Volume_scales_a_sound_and_pitch_hastens_it()
    {
        var mixer = new Mixer();
        mixer.Play(Tone, volume: 0.5f, pitch: 2);
        // At double pitch 4000 samples last for 2000, and the rest must be silent. The uneven
        // split at 1234 shows that a sound carries on between calls.
        float[] heard = [.. Mix(mixer, 1234), .. Mix(mixer, 1766)];

        Assert.All(Enumerable.Range(0, 2000), i => Assert.Equal(Tone.Samples[i * 2] / 2, heard[i], 1e-5f));
        Assert.All(heard[2000..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Twenty_at_once_neither_clip_nor_deafen_what_follows()
    {
        var mixer = new Mixer();
        for (var i = 0; i < 20; i++)
            mixer.Play(Tone, 1, 1);
        var loud = Mix(mixer, Sound.SampleRate);

        Assert.InRange(loud.Max(MathF.Abs), 0.8f, 0.99f);
        // Twenty tones add up to a peak of 10. Clipping would flatten the wave and push this ratio
        // from about 0.48 towards 1.
        var (crest, onTheWayUp) = (loud[Period * 10 + Period / 4], loud[Period * 10 + 8]);
        Assert.Equal(float.SinPi(2f * 8 / Period), onTheWayUp / crest, 0.02f);

        mixer.Play(Tone, 1, 1);
        Assert.Equal(0.5f, Mix(mixer, Period).Max(), 0.001f);
    }

    static float[] Mix(Mixer mixer, int samples)
    {
        var output = new float[samples];
        mixer.Mix(output);
        return output;
    }
}
