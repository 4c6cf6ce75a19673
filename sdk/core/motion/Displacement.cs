/// <summary>Moves its object along a vector from where it started.</summary>
public abstract class Displacement : Component
{
    public Vector3 movementVector;

    /// <summary>Moves in the parent's space rather than in the world.</summary>
    public bool local;

    Vector3 startingPos;

    protected override void Start() => startingPos = local ? Owner.LocalPosition : Position;

    protected void MoveBy(Vector3 offset)
    {
        if (local)
            Owner.LocalPosition = startingPos + offset;
        else
            Position = startingPos + offset;
    }
}
