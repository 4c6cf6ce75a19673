namespace Cubevolley.Game;

/// <summary>A pooled projectile. It flies straight until its range is covered or a target stops it.</summary>
public sealed class Bullet : Component
{
    /// <summary>Numbers float this far before the target, so that it does not hide them.</summary>
    const float NumberLead = 2;

    public SceneObject doubleTrail = null!;
    public SceneObject tripleTrail = null!;
    public SceneObject quadraTrail = null!;

    public Vector3 speedVector;

    /// <summary>With any critical factor already applied.</summary>
    public float damageBullet;
    public float fireRangeBullet;
    public bool isCritBullet;
    public float critDamageMult;
    public bool isMove;

    ObjectPool? objectPooler;
    Warrior? warrior;
    Sequence? lifetime;

    public Collider Collider => field ??= Owner.Get<Collider>();

    /// <summary>A bullet from the pool, active and in place, ready for <see cref="Go"/>.</summary>
    public static Bullet TakeAt(Vector3 position)
    {
        var taken = GeneralControl.Instance.objectPooler.Take();
        taken.SetActive(true);
        taken.Position = position;
        return taken.Get<Bullet>();
    }

    /// <param name="sourceWarrior">Shows the damage numbers; without one the source of the last flight stays.</param>
    public void Go(
        Vector3 speedVector1, float damage, float fireRange, Warrior.ShootType shootType,
        bool isCritShoot, float critDamageFactor, Warrior? sourceWarrior)
    {
        (isMove, speedVector, fireRangeBullet) = (true, speedVector1, fireRange);
        Owner.Rotation = Space.Facing(speedVector.Normalized());
        Collider.BeginSweep();

        objectPooler = GeneralControl.Instance.objectPooler;
        lifetime?.Stop();
        lifetime = After(speedVector == default ? 0 : fireRange / speedVector.Length(), ReturnToPool);

        isCritBullet = isCritShoot;
        critDamageMult = isCritShoot ? critDamageFactor : 0;
        damageBullet = isCritShoot ? damage * critDamageFactor : damage;
        warrior = sourceWarrior ?? warrior;

        doubleTrail.SetActive(shootType == Warrior.ShootType.doubleShoot);
        tripleTrail.SetActive(shootType == Warrior.ShootType.tripleShoot);
        quadraTrail.SetActive(shootType == Warrior.ShootType.quadraShoot);
    }

    /// <summary>Switching the bullet off voids its other contacts of this step, so it is spent on one target only.</summary>
    public void ReturnToPool() => objectPooler?.Return(Owner);

    protected override void Update()
    {
        if (isMove)
            Position += speedVector * GameTime.Delta;
    }

    protected override void OnContact(Collider other)
    {
        var target = other.Owner;
        switch (other.Tag)
        {
            case RunTags.CubeSpawner when target.Get<CubeSpawner>() is { StopsBullets: true } spawner:
                Strike(other, showsNumber: !spawner.isFinalCubeSpawner);
                spawner.OnHitByBullet(damageBullet);
                break;
            case RunTags.Gate:
                Strike(other);
                target.Get<Gate>().UpdateValue(damageBullet);
                break;
            case RunTags.Obstacle:
                Strike(other);
                target.Get<Obstacle>().OnHitObstacle(damageBullet);
                break;
            case RunTags.Man:
                Strike(other);
                target.Get<Man>().OnHitObstacle(damageBullet);
                break;
            case RunTags.BulletShooter:
                Strike(other, showsNumber: false, fliesOn: true);
                target.Get<BulletShooter>().Shoot(this);
                break;
            case RunTags.RollUpgradeCylinder:
                Strike(other, showsNumber: false);
                target.Get<RollUpgradeCylinder>().OnHit(damageBullet);
                break;
            case RunTags.RollGate:
                Strike(other, showsNumber: false);
                break;
            case RunTags.Chest:
                Strike(other, fliesOn: true);
                target.Get<Chest>().OnHitChest(damageBullet);
                break;
        }
    }

    void Strike(Collider target, bool showsNumber = true, bool fliesOn = false)
    {
        var point = target.ClosestPoint(Position);
        target.Owner.Find<FeedbackPlayer>()?.Play(point);
        if (showsNumber && warrior.Exists())
            warrior.CreateDamageText(point - Space.Forward * NumberLead, isCritBullet, critDamageMult);
        if (!fliesOn)
            ReturnToPool();
    }
}
