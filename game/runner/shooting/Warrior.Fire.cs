namespace Cubevolley.Game;

public sealed partial class Warrior
{
    const float BulletSpacing = 0.7f;

    public SceneObject firePoint = null!;
    public SceneObject bulletPrefab = null!;
    public float bulletSpeed;
    public bool canFire;

    /// <summary>The next shot is a critical one.</summary>
    public bool isCritShoot;

    /// <summary>Seconds from one shot to the next.</summary>
    public float fireRateTimer;

    Sequence? fireLoop;

    Animator Animator => field ??= Owner.GetBelow<Animator>();

    public static int BulletsPerShot(ShootType type) => type switch
    {
        ShootType.singleShoot => 1,
        ShootType.doubleShoot => 2,
        ShootType.tripleShoot => 3,
        ShootType.quadraShoot => 4,
        _ => 0,
    };

    public void FireEnabled(bool active)
    {
        canFire = active;
        Animator.Enabled = true;
        if (!active)
        {
            Animator.SetBool("Shoot", false);
            return;
        }

        // After a short hold the old loop may still be inside its last period.
        fireLoop?.Stop();
        fireLoop = Run(IEFire());
    }

    public void Fire()
    {
        if (runObject is not null)
            shootType = runObject.shootType;

        var (count, velocity) = (BulletsPerShot(shootType), Owner.Forward * bulletSpeed);
        for (var i = 0; i < count; i++)
        {
            var offset = Space.Right * ((count - 1) / 2f - i) * BulletSpacing;
            Bullet.TakeAt(firePoint.Position + offset).Go(velocity, damage, fireRange, shootType, isCritShoot, critDamage, this);
        }

        isCritShoot = false;
    }

    IEnumerator<Wait> IEFire()
    {
        // The part of a frame that a wait overshoots is carried on. Rounded waits would fire alike at every rate from 15 to 29.
        var owed = 0f;
        while (canFire)
        {
            Log.Info("Shoot");
            fireRateTimer = 1 / fireRate;
            Animator.SetBool("Shoot", true);
            Animator.SetFloat("ShootSpeed", fireRate);
            Animator.Play("Shoot");

            for (owed += fireRateTimer / 2; owed > 0; owed -= GameTime.Delta)
                yield return Wait.NextFrame;
            Fire();
            for (owed += fireRateTimer / 2; owed > 0; owed -= GameTime.Delta)
                yield return Wait.NextFrame;
        }
    }
}
