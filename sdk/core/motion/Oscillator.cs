/// <summary>Swings between its starting place and the end of the vector.</summary>
public sealed class Oscillator : Displacement
{
    /// <summary>The seconds of one swing there and back; 0 stands still.</summary>
    public float period = 2;

    protected override void Update()
    {
        if (period <= float.Epsilon)
            return;
        var movementFactor = float.SinPi(GameTime.Now / period * 2) * 0.5f + 0.5f;
        MoveBy(movementVector * movementFactor);
    }
}
