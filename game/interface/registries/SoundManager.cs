namespace Cubevolley.Game;

/// <summary>The scene's registry of sounds. Whoever causes a sound plays it.</summary>
public sealed class SoundManager : SoleComponent<SoundManager>
{
    public SoundPlayer successAudio = null!;
    public SoundPlayer failAudio = null!;
    public SoundPlayer cubeUpgradeAudio = null!;
    public SoundPlayer cubeHitAudio = null!;
    public SoundPlayer woodHitAudio = null!;
    public SoundPlayer gateHitAudio = null!;
    public SoundPlayer cubeThrowAudio = null!;
    public SoundPlayer BombAudio = null!;
    public SoundPlayer timerAudio = null!;

    /// <summary>One for each step of a combo, rising.</summary>
    public List<Sound> mergeClips = [];
}
