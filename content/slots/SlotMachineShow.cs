/*
 * Adds sound and movement to a SlotMachine on the same object without steering it: a coroutine
 * reads the machine's state and reacts. For each roll it waits for the start, pulls the lever,
 * chases the bulbs until the roll is complete, then pulses the reels and plays the pay sound. It
 * ends once rollCount is no longer above zero. Lever and Bulbs have to be set before Start.
 */
namespace Cubevolley.Content;

/// <summary>A machine's showmanship: the lever is pulled, the bulbs chase, the reels tick, and they jump when they pay.</summary>
sealed class SlotMachineShow : Component
{
    const float BlinksPerSecond = 8;

    static readonly FeedbackEffect PullSound = Feedbacks.Play(Sounds.Throw, pitch: 0.7f);
    static readonly FeedbackEffect TickSound = Feedbacks.Play(Sounds.CubeHit, pitch: 1.4f, volume: 0.45f);
    static readonly FeedbackEffect PaySound = Feedbacks.Play(Sounds.Star);

    public SceneObject Lever = null!;
    public List<Image> Bulbs = [];

    /// <summary>
    /// Copies the bulbs' colours before the chase turns any of them white, as there would be no
    /// other record of what to restore.
    /// </summary>
    protected override void Start() => Run(IEShow(Owner.Get<SlotMachine>(), litColors: Bulbs.ConvertAll(bulb => bulb.Color)));

    IEnumerator<Wait> IEShow(SlotMachine machine, List<Color> litColors)
    {
        // The last reel is picked once, so the machine needs at least one reel by now. There is no
        // step: rollCount is read again after each roll.
        for (var lastReel = machine.slots[^1]; machine.rollCount > 0;)
        {
            // Holds the show until a new roll begins. Without it, a roll that is still marked
            // complete would set off the lever and the pay sound again with no pause.
            yield return Wait.Until(() => !machine.isCompletedRoll);
            Lever.TweenScale(new Vector3(1, -0.8f, 1), 0.25f).Ease(Ease.InOutSine).Loop(2, yoyo: true);
            PullSound(Owner, Position);

            while (!machine.isCompletedRoll)
            {
                // Remembered before the frame passes, so a tick sounds only if the reel's element
                // changed in the meantime.
                var shown = lastReel.currentElement;
                ChaseBulbs(litColors);
                yield return Wait.NextFrame;
                if (lastReel.currentElement != shown)
                    TickSound(Owner, Position);
            }

            machine.slots.ForEach(reel => reel.Owner.TweenPulse(0.1f, 0.15f));
            PaySound(Owner, Position);
        }
    }

    /// <summary>
    /// Every third bulb is white and the others get their own colour back. At 0.25 seconds the beat
    /// is 2, which lights bulbs 1, 4 and 7; at beat 3 it is 0, 3 and 6, so the light runs towards
    /// the start of the list. litColors needs an entry for each bulb.
    /// </summary>
    void ChaseBulbs(List<Color> litColors)
    {
        var beat = (int)(GameTime.Now * BlinksPerSecond);
        for (var i = 0; i < Bulbs.Count; i++)
            Bulbs[i].Color = (i + beat) % 3 == 0 ? Color.White : litColors[i];
    }
}
