namespace Cubevolley.Platform;

public sealed class SoundPlayer : Component
{
    public Sound? Clip;
    public float Volume = 1;
    public float Pitch = 1;

    long playedInFrame = -1;

    /// <summary>Plays the clip to its end, whatever becomes of this object. Many calls in one frame sound as one.</summary>
    public void Play()
    {
        if (Clip is null || playedInFrame == GameTime.Frame)
            return;
        playedInFrame = GameTime.Frame;
        Engine.Current.Setup.Audio?.Play(Clip, Volume, Pitch);
    }
}
