namespace Cubevolley.Content;

/// <summary>A machine's showmanship: the lever is pulled at each roll, the bulbs chase, and the reels jump when they pay.</summary>
public sealed class SlotMachineShow : Component
{
    const float BlinksPerSecond = 8;

    public SceneObject Lever = null!;
    public List<Image> Bulbs = [];

    SlotMachine machine = null!;
    Color[] litColors = [];
    bool wasSpinning;

    protected override void Start() => (machine, litColors) = (Owner.Get<SlotMachine>(), [.. Bulbs.Select(bulb => bulb.Color)]);

    protected override void Update()
    {
        var isSpinning = !machine.isCompletedRoll;
        if (isSpinning && !wasSpinning)
            Lever.TweenScale(new Vector3(1, -0.8f, 1), 0.25f).Ease(Ease.InOutSine).Loop(2, yoyo: true);
        else if (wasSpinning && !isSpinning)
            machine.slots.ForEach(reel => reel.Owner.TweenPulse(0.1f, 0.15f));
        wasSpinning = isSpinning;

        var beat = (int)(GameTime.Now * BlinksPerSecond);
        for (var i = 0; i < Bulbs.Count; i++)
            Bulbs[i].Color = isSpinning && (i + beat) % 3 == 0 ? Color.White : litColors[i];
    }
}
