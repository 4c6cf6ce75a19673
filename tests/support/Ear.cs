namespace Cubevolley.Tests;

/// <summary>Takes the place of the speakers, and keeps what it was asked to play.</summary>
sealed class Ear : IAudioOutput
{
    public List<Sound> Heard { get; } = [];

    public void Play(Sound sound, float volume, float pitch) => Heard.Add(sound);
}
