namespace Cubevolley.Game;

public sealed partial class Coin
{
    /// <summary>From this index upward a merge is followed by the combo text.</summary>
    public const int FirstComboIndex = 3;

    const float FragmentHeight = 0.35f;
    const float JumpPower = 5;

    /// <summary>Chooses the merge sound, its pitch and the combo text. Only templates set it.</summary>
    public int mergeComboIndex;

    public ParticleEmitter? mergeBurst;
    public bool isNewMergedCoin;

    SoundPlayer? mergeAudio;

    public void OnNewMerged()
    {
        isNewMergedCoin = true;
        SetFragments();
    }

    /// <summary>The fragments jump onto the target, which keeps them, and this cube is destroyed.</summary>
    public void MergeAnim(Coin targetCoin, float time)
    {
        // During the run the board is hidden, and nothing on it can run a sequence.
        if (Owner.IsActiveInScene)
            Run(IEMergeAnim(targetCoin, time));
        else
            DestroyMeMerge();
    }

    public void DestroyMeMerge() => Owner.Destroy();

    public void MergeSound()
    {
        var clips = SoundManager.Instance.mergeClips;
        mergeAudio = Owner.Get<SoundPlayer>();
        mergeAudio.Clip = clips[Math.Min(mergeComboIndex, clips.Count - 1)];
        mergeAudio.Pitch = 1.1f + 0.1f * mergeComboIndex;
        mergeAudio.Play();
    }

    void Celebrate()
    {
        Run(IEMergeAnimation());
        MergeSound();
        if (mergeComboIndex >= FirstComboIndex)
            Run(IEComboMaker());
        Run(IEResetMergeComboIndex());
    }

    IEnumerator<Wait> IEMergeAnim(Coin targetCoin, float time)
    {
        var moveTime = time * 0.4f;
        var delay = (time - moveTime) / coinFragments.Count;
        for (var i = 0; i < coinFragments.Count && targetCoin.Exists(); i++)
        {
            var fragment = coinFragments[^(i + 1)];
            fragment.TweenJump(targetCoin.coinFragments[^1].Position + Space.Up * (FragmentHeight * i), JumpPower, moveTime);
            fragment.SetParent(targetCoin.coinFragmentsParent);
            yield return Wait.Seconds(delay);
        }

        DestroyMeMerge();
    }

    IEnumerator<Wait> IEMergeAnimation()
    {
        yield return Wait.Seconds(0.1f);
        Owner.TweenPulse(0.15f, 0.1f);
    }

    IEnumerator<Wait> IEComboMaker()
    {
        yield return Wait.Seconds(1.75f);
        UIManager.Instance.CreateComboTextObj(Position + Space.Forward * 1.5f + Space.Up, mergeComboIndex);
    }

    IEnumerator<Wait> IEResetMergeComboIndex()
    {
        yield return Wait.Seconds(4);
        mergeComboIndex = 0;
    }
}
