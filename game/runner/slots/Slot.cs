namespace Cubevolley.Game;

/// <summary>One reel. Symbols enter at the first point, pass the window at the second and leave at the third.</summary>
public sealed partial class Slot : Component
{
    const float StepSeconds = 0.1f;
    const float SettleSeconds = 0.11f;

    public SceneObject point1 = null!;
    public SceneObject point2 = null!;
    public SceneObject point3 = null!;

    public SlotMachine? slotMachine;

    /// <summary>Set when the first roll ends, and never cleared.</summary>
    public bool isCompleteSlotRoll;

    /// <summary>The symbol in the window, once the reel has moved.</summary>
    public SlotElement? currentElement;

    SlotElement element1 = null!;
    SlotElement element2 = null!;

    public void RollSlot(float rollTime) => Run(IERollSlot(rollTime));

    protected override void Start()
    {
        BuildStrip(slotMachine!);
        element1 = ShowAnySymbol(point1);
        element2 = ShowAnySymbol(point2);
    }

    IEnumerator<Wait> IERollSlot(float rollTime)
    {
        for (var steps = (int)(rollTime / StepSeconds); steps > 0; steps--)
        {
            for (var timer = 0f; timer <= StepSeconds; timer += GameTime.Delta)
                yield return Wait.NextFrame;

            // In the reel's own space, since the first steps are taken while the panel still grows.
            element1.Owner.TweenLocalPosition(point2.LocalPosition, StepSeconds).OnComplete(OnMove);
            element2.Owner.TweenLocalPosition(point3.LocalPosition, StepSeconds);
        }

        yield return Wait.Seconds(SettleSeconds);
        isCompleteSlotRoll = true;
    }

    void OnMove()
    {
        element2.Owner.Destroy();
        element2 = currentElement = element1;
        element1 = ShowAnySymbol(point1);
    }

    SlotElement ShowAnySymbol(SceneObject point)
    {
        var symbol = Scene.Spawn(Chance.Rules.Pick(slotElements), Owner);
        symbol.Owner.LocalPosition = point.LocalPosition;
        symbol.Owner.SetActive(true);
        return symbol;
    }
}
