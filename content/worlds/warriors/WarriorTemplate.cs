using Cubevolley.Game;

namespace Cubevolley.Content;

/// <summary>An era's warrior, with the bullet that he fires and the numbers that rise from his hits.</summary>
static class WarriorTemplate
{
    /// <summary>Between the muzzle and the middle of the figure, so that shots go where the player steers.</summary>
    static readonly Vector3 FirePlace = new(0.4f, 1.6f, 1.6f);

    static readonly Mesh Streak = Sculpting.Sculpt(model => model.Spike(Color.White, 0.17f, new(0, 0, -0.3f), new(0, 0, -2.6f), 4));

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
            damageTextObjPrefab = DamageNumber(Color.White, size: 0.95f),
            damageCritTextObjPrefab = DamageNumber(Palette.Gold, size: 1.4f),
        });
    }

    static SceneObject BuildBullet(Mesh mesh)
    {
        var bullet = new SceneObject("Bullet");
        SceneObject Trail(string name, Color color) => bullet.AddMesh(name, Streak, new Material(color) { Glow = 1 }).Hidden();

        bullet.Add(new MeshView { Mesh = mesh, Material = new(Color.White) { Glow = 0.4f } });
        bullet.Add(new SphereCollider { Radius = 0.3f, IsMover = true });
        bullet.Add(new Bullet
        {
            doubleTrail = Trail("DoubleTrail", Palette.Blue),
            tripleTrail = Trail("TripleTrail", Palette.Purple),
            quadraTrail = Trail("QuadraTrail", Palette.Orange),
        });
        return bullet;
    }

    static SceneObject DamageNumber(Color color, float size)
    {
        var number = new SceneObject("DamageNumber");
        number.Add<Billboard>();
        number.AddWorldText("Text", "", size, width: size * 3).Color = color;
        return number;
    }
}
