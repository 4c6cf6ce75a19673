namespace Cubevolley.Content;

/// <summary>Mixes struck tones and puffs of noise into one clip. Every voice swells and dies away, so nothing clicks.</summary>
sealed class Synth(float seconds)
{
    const float AttackSeconds = 0.005f;

    /// <summary>How many times a voice falls to 1/e over its length.</summary>
    const float Damping = 3.5f;

    readonly float[] samples = new float[(int)(seconds * Sound.SampleRate)];

    /// <summary>The pitch of the note that many semitones above the C over middle C.</summary>
    public static float Note(int semitones) => 523.25f * MathF.Pow(2, semitones / 12f);

    /// <summary>A sine that slides from one pitch to another.</summary>
    public Synth Glide(float fromHertz, float toHertz, float length, float start = 0, float volume = 1)
    {
        var phase = 0.0;
        return Voice(start, length, volume, AttackSeconds, progress =>
        {
            phase += fromHertz * MathF.Pow(toHertz / fromHertz, progress) / Sound.SampleRate;
            return (float)double.SinPi(2 * phase);
        });
    }

    /// <summary>A soft mallet on a bar: the note, and two overtones that die sooner.</summary>
    public Synth Chime(float hertz, float length, float start = 0, float volume = 1) => Glide(hertz, hertz, length, start, volume)
        .Glide(hertz * 2, hertz * 2, length * 0.6f, start, volume * 0.25f)
        .Glide(hertz * 4, hertz * 4, length * 0.2f, start, volume * 0.1f);

    /// <summary>Noise with nothing above a pitch that slides from one value to another.</summary>
    public Synth Puff(float fromHertz, float toHertz, float length, float volume = 1, float attack = AttackSeconds)
    {
        var noise = new Chance(samples.Length);
        var (once, twice) = (0f, 0f);
        return Voice(0, length, volume, attack, progress =>
        {
            var share = 1 - MathF.Exp(-MathF.Tau * float.Lerp(fromHertz, toHertz, progress) / Sound.SampleRate);
            once += (noise.Between(-1, 1) - once) * share;
            twice += (once - twice) * share;
            return twice / MathF.Sqrt(share);
        });
    }

    /// <summary>The clip, with its loudest sample at the peak.</summary>
    public float[] Mix(float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        return [.. samples.Select(sample => sample * gain)];
    }

    Synth Voice(float start, float length, float volume, float attack, Func<float, float> wave)
    {
        var first = (int)(start * Sound.SampleRate);
        var count = Math.Min((int)(length * Sound.SampleRate), samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var swell = MathF.Min(1, i / (attack * Sound.SampleRate));
            samples[first + i] += wave(progress) * volume * swell * MathF.Exp(-Damping * progress) * (1 - progress * progress);
        }

        return this;
    }
}
