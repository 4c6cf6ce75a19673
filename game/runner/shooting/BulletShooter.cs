/*
 * Splits one bullet into a shot from each port, keeping its speed, damage and range. Shoot runs
 * the split, or returns the bullet to the pool while the splitter rests.
 */
namespace Cubevolley.Game;

/// <summary>A splitter: a bullet that hits it comes out of every port.</summary>
public sealed class BulletShooter : Component
{
    const float RestSeconds = 0.025f;

    /// <summary>Its children are the ports; each shoots along its own forward direction.</summary>
    public SceneObject porstTr = null!;

    Cooldown canHitAnim;
    SceneObject[] shootPorts = [];
    bool canShoot = true;

    public void Shoot(Bullet bullet)
    {
        if (canShoot)
            Run(IEShoot(bullet));
        else
            bullet.ReturnToPool();
        Owner.PulseAtHit(ref canHitAnim, 0.12f);
    }

    protected override void Start() => shootPorts = [.. porstTr.Children];

    IEnumerator<Wait> IEShoot(Bullet bullet)
    {
        var (speed, damage, range) = (bullet.speedVector.Length(), bullet.damageBullet, bullet.fireRangeBullet);
        foreach (var port in shootPorts)
        {
            // The incoming bullet serves the first port, so three ports take only two more from
            // the pool.
            var shot = port == shootPorts[0] ? bullet : Bullet.TakeAt(port.Position);
            shot.Position = port.Position;
            // The shot starts at the splitter and would otherwise strike it again.
            shot.Collider.Ignore(Owner.Get<BoxCollider>());
            // The damage already holds any critical factor, so marking the shot critical would
            // multiply it twice.
            shot.Go(port.Forward * speed, damage, range, RunObject.Instance.shootType, isCritShoot: false, 1.5f, null);
        }

        canShoot = false;
        yield return Wait.Seconds(RestSeconds);
        canShoot = true;
    }
}
