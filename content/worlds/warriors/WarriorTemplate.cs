namespace Cubevolley.Content;

/// <summary>An era's warrior, with the bullet that he fires and the numbers that rise from his hits.</summary>
static class WarriorTemplate
{
    const float BulletScale = 1.75f;

    /// <summary>Between the muzzle and the middle of the figure, so that shots go where the player steers.</summary>
    static readonly Vector3 FirePlace = new(0.4f, 1.6f, 1.6f);

    static readonly Mesh Streak = Sculpting.Sculpt(model => model.Spike(Color.White, 0.22f, new(0, 0, -0.4f), new(0, 0, -3), 4));

    public static Warrior Build(EraLook look, int level, int openingLevel)
    {
        var warrior = new SceneObject(look.Name);
        warrior.AddChild(Figures.Build(look.Outfit).Owner);
        var powerUp = warrior.AddChild(Effects.PowerUp().Owner).Hidden();
        powerUp.LocalPosition = Space.Up * 0.6f;

        return warrior.Add(new Warrior
        {
            level = level,
            openingLevel = openingLevel,
            gunIcon = look.Portrait,
            firePoint = warrior.AddChild("FirePoint", FirePlace),
            powerUpParticleObj = powerUp,
            bulletPrefab = BuildBullet(look.Bullet),
            damageTextObjPrefab = DamageNumber(Palette.Gold, size: 0.8f),
            damageCritTextObjPrefab = DamageNumber(Palette.Red, size: 1.3f),
        });
    }

    static SceneObject BuildBullet(Mesh mesh)
    {
        var bullet = new SceneObject("Bullet");
        SceneObject Trail(string name, Color color) => bullet.AddMesh(name, Streak, new Material(color) { Glow = 1 }).Hidden();

        bullet.AddMesh("Look", mesh, new Material(Color.White) { Glow = 0.4f }).LocalScale = new(BulletScale);
        bullet.Add(new SphereCollider { Radius = 0.3f, IsMover = true });
        bullet.Add(new Bullet
        {
            doubleTrail = Trail("DoubleTrail", Palette.Green),
            tripleTrail = Trail("TripleTrail", Palette.Orange),
            quadraTrail = Trail("QuadraTrail", Palette.Pink),
        });
        return bullet;
    }

    static SceneObject DamageNumber(Color color, float size)
    {
        var number = new SceneObject("DamageNumber");
        number.Add<Billboard>();
        var label = number.AddWorldText("Text", "", size, width: size * 3);
        label.Color = color;
        label.Owner.Add<Ricochet>();
        return number;
    }
}

/// <summary>Throws a damage number out to one side, clear of the target's own number and of the one before it.</summary>
sealed class Ricochet : Component
{
    protected override void Wake()
    {
        var chance = Chance.Cosmetic;
        var side = chance.Value() < 0.5f ? -1 : 1;
        Owner.LocalPosition = new(side * 1.1f, 0.3f, 0);
        Owner.TweenLocalPosition(new(side * chance.Between(1.8f, 3), chance.Between(-0.3f, 1.5f), 0), 0.3f);
    }
}
