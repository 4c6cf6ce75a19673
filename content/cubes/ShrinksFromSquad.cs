namespace Cubevolley.Content;

/// <summary>On the track a cube's number floats before it, and must be gone before a warrior runs through it.</summary>
sealed class ShrinksFromSquad : Component
{
    const float GoneAhead = 1;
    const float ShrinkLength = 1.5f;

    /// <summary>Half the squad's width and half the number's.</summary>
    const float Beside = 2.4f;

    protected override void Update()
    {
        if (RunObject.InstanceOrNull is not { } squad)
            return;

        var way = Position - squad.Position;
        var isInTheWay = MathF.Abs(way.X) < Beside && way.Z > -GoneAhead;
        Owner.LocalScale = new(isInTheWay ? Math.Clamp((way.Z - GoneAhead) / ShrinkLength, 0, 1) : 1);
    }
}
