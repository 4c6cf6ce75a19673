/*
 * Gives each single clip its own child object and player, named after the clip, and hands them to
 * one SoundManager on the parent.
 */
namespace Cubevolley.Content;

static class SoundBoard
{
    /// <summary>The object that carries a level's <see cref="SoundManager"/>.</summary>
    public static SceneObject Build()
    {
        var board = new SceneObject("Sounds");
        SoundPlayer Player(Sound clip) => board.AddChild(clip.Name).Add(new SoundPlayer { Clip = clip });

        // The merge clips go in as bare sounds without players, in the rising order of
        // Sounds.Merges.
        board.Add(new SoundManager
        {
            successAudio = Player(Sounds.Success),
            failAudio = Player(Sounds.Fail),
            cubeUpgradeAudio = Player(Sounds.Star),
            cubeHitAudio = Player(Sounds.CubeHit),
            woodHitAudio = Player(Sounds.WoodHit),
            gateHitAudio = Player(Sounds.GateHit),
            cubeThrowAudio = Player(Sounds.Throw),
            BombAudio = Player(Sounds.Bomb),
            timerAudio = Player(Sounds.Timer),
            mergeClips = [.. Sounds.Merges],
        });
        return board;
    }
}
