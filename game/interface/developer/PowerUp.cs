namespace Cubevolley.Game;

/// <summary>A pick-up that turns into its effect when the player touches it.</summary>
public sealed class PowerUp : Component
{
    public SceneObject pickupEffect = null!;

    protected override void OnContact(Collider other)
    {
        if (other.Owner.Tag != "Player")
            return;
        Scene.Spawn(pickupEffect, Position, Owner.Rotation);
        Owner.Destroy();
    }
}
