namespace Cubevolley.Desktop;

/// <summary>Adds up the sounds that are playing. The game's thread starts them, and the audio device's thread mixes.</summary>
public sealed class Mixer : IAudioOutput
{
    const int MostVoices = 48;
    const float LowestPitch = 0.05f;

    /// <summary>Up to this level the sum passes untouched; above it, it is eased towards the ceiling.</summary>
    const float Knee = 0.6f;

    const float Ceiling = 0.97f;

    /// <summary>What is left of a peak after one sample: the level recovers within about a fifth of a second.</summary>
    const float PeakDecay = 0.9998f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    float peak;

    public void Play(Sound sound, float volume, float pitch)
    {
        if (!float.IsFinite(volume) || !float.IsFinite(pitch))
            return;

        var voice = new Voice(sound.Samples, volume, MathF.Max(pitch, LowestPitch));
        lock (gate)
        {
            // The oldest has mostly died away, so it is the least missed.
            if (voices.Count == MostVoices)
                voices.RemoveAt(0);
            voices.Add(voice);
        }
    }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        Limit(output);
    }

    /// <summary>
    /// Turns the whole mix down while it is loud, which keeps the shape of the waves where clipping would rasp.
    /// </summary>
    void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            peak = MathF.Max(MathF.Max(MathF.Abs(sample), peak * PeakDecay), Knee);
            sample *= (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
        }
    }

    sealed class Voice(float[] samples, float volume, float pitch)
    {
        double position;

        public bool IsOver => position >= samples.Length - 1;

        public void AddTo(Span<float> output)
        {
            for (var i = 0; i < output.Length && !IsOver; i++, position += pitch)
            {
                var before = (int)position;
                output[i] += float.Lerp(samples[before], samples[before + 1], (float)(position - before)) * volume;
            }
        }
    }
}
