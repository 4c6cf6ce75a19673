/// <summary>Slides to the end of the vector and jumps back, over and over.</summary>
public sealed class TransformTranslation : Displacement
{
    /// <summary>In hundredths of the vector a frame.</summary>
    public float speed = 1;

    Vector3 offset;

    protected override void Update()
    {
        offset += movementVector * speed * 0.01f;
        if (Vector3.GreaterThanOrEqualAll(Vector3.Abs(offset), Vector3.Abs(movementVector)))
            offset = default;
        MoveBy(offset);
    }
}
