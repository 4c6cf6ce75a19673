namespace Cubevolley.Content;

/// <summary>Sinks a spent arch into the road, where it hides neither the squad nor what lies ahead.</summary>
sealed class RollGateExit : Component
{
    const float Depth = 9;
    const float Seconds = 0.4f;

    public SceneObject Arch = null!;

    protected override void Start() => Run(IESink(Owner.Get<RollGate>()));

    IEnumerator<Wait> IESink(RollGate gate)
    {
        yield return Wait.Until(() => gate.isCompleted);
        Arch.TweenLocalPosition(Axis.Y, -Depth, Seconds).Ease(Ease.InBack).OnComplete(() => Arch.SetActive(false));
    }
}
