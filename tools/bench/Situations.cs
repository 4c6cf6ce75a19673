using Cubevolley.Content;

namespace Cubevolley.Tools;

/// <summary>The game at its busiest. Eras are counted through all the worlds, from 0.</summary>
public static class Situations
{
    public const int Seed = 1;

    /// <summary>Numbers of two digits are twice the glyphs.</summary>
    const int LowestCube = 21;

    const int StillObjects = 3000;

    /// <summary>A cube is being aimed at the only free tile. With that one taken too, the level would be over.</summary>
    public static Playthrough FullBoard(int era, Action<LaunchSetup>? arrange = null)
    {
        var save = LateGame(LevelManager.LastLevel, era) + Arrangements.FullBoard(LowestCube, freeTiles: 1);
        var game = new Playthrough(Seed, arrange: arrange, save: save);
        return game.PlayUntil(() => GeneralControl.InstanceOrNull?.currentCoinObj is not null).Wait(1);
    }

    /// <summary>
    /// A run that has just begun, with two warriors who fire nothing but quadra shots at the top rate and range.
    /// </summary>
    public static Playthrough HeavyRun(int level, int era, Action<LaunchSetup>? arrange = null)
    {
        var game = new Playthrough(Seed, arrange: arrange, save: LateGame(level, era));
        game.PlayUntil(() => GeneralControl.InstanceOrNull is { runCharacter: not null });

        // Before the track's targets start, so that they are sized for this fire and last as long as ever.
        var (control, warrior) = (GeneralControl.Instance, GeneralControl.Instance.runCharacter!);
        warrior.SetGunProperty(warrior.maxFireRate, warrior.damage, warrior.maxFireRange);
        control.damagePerSecond = 2 * Warrior.BulletsPerShot(Warrior.ShootType.quadraShoot) * warrior.fireRate * warrior.damage;

        game.PlayUntil(() => control.startRun);
        control.runObject.DoubleGun(inStart: false);
        game.Stepped += () => control.runObject.shootType = Warrior.ShootType.quadraShoot;
        return game;
    }

    /// <summary>
    /// What the engine costs when the game asks nothing of it: objects that stand still, with one mover among them so
    /// that the physics sweeps it against all the others, and the pointer's event system listening.
    /// </summary>
    public static void FillStillScene()
    {
        Scene.Add(UiEventSystem.Build());
        for (var i = 0; i < StillObjects; i++)
            Scene.Create("prop").Add(new BoxCollider { Center = new(i * 2, 0, 0), IsMover = i == 0 });
    }

    static Action LateGame(int level, int era) => Arrangements.AtLevel(level) + (() =>
    {
        var (world, inWorld) = Worlds.All.SelectMany(world => world.eraList.Select((_, index) => (world, index))).ElementAt(era);
        Preferences.SetInt(SaveKeys.World, world.worldLevel);
        Preferences.SetInt(SaveKeys.Era, inWorld + 1);
        Preferences.SetInt(SaveKeys.HighestCube, LowestCube + 2);
    });
}
