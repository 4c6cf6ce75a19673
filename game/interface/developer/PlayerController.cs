namespace Cubevolley.Game;

/// <summary>Spins a loose body with the arrow keys or with W, A, S and D.</summary>
public sealed class PlayerController : Component
{
    public float Speed;

    protected override void Update()
    {
        var horizontal = Held(Key.Right, Key.D) - Held(Key.Left, Key.A);
        var vertical = Held(Key.Up, Key.W) - Held(Key.Down, Key.S);
        Owner.Get<LooseBody>().AddTorque(new Vector3(horizontal, 0, vertical) * Speed * GameTime.Delta);
    }

    static int Held(Key arrow, Key letter) => Input.KeyHeld(arrow) || Input.KeyHeld(letter) ? 1 : 0;
}
