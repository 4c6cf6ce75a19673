namespace Cubevolley.Platform;

/// <summary>A mono clip, synthesised when it is first heard.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44_100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>From −1 to 1.</summary>
    public float[] Samples => samples.Value;
}

/// <summary>Where sounds go. A host without one is silent.</summary>
public interface IAudioOutput
{
    void Play(Sound sound, float volume, float pitch);
}
