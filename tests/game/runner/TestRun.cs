namespace Cubevolley.Tests;

/// <summary>
/// A level played up to its run, on a track and with a warrior of the test's choosing. The squad has yet to start.
/// </summary>
public sealed class TestRun : IDisposable
{
    /// <summary>The screen units of drag that move the squad by one.</summary>
    const float DragPerUnit = Screen.Width / 17.1f;

    /// <param name="bestCube">The one cube on the board, by which the cubes on the track are graded.</param>
    public TestRun(
        Track? track = null, float fireRate = 1, float damage = 1, float range = 20, int bestCube = 4, Action? save = null)
    {
        Game = Launch.Level(stack: [], board: $"{bestCube}", highestCube: bestCube, track: track ?? new Track(300), save: save);
        Game.TapToStart().UntilUpgrade().Push(Game.Canvas.bestCoinButton).Seconds(0.6f);
        Game.Upgrades.currentWarrior!.SetGunProperty(fireRate, damage, range);
        Game.Push(Game.Canvas.startRunButton).Seconds(1);
    }

    public Launch Game { get; }

    public RunObject Squad => RunObject.Instance;

    public Warrior Warrior => Squad.warriorList[0];

    public ObjectPool Pool => Game.Control.objectPooler;

    public List<Bullet> Bullets => All<Bullet>();

    /// <summary>The levels of the cubes won so far.</summary>
    public int[] Gained => Game.Stack;

    public List<T> All<T>() where T : Component => Scene.FindAll<T>();

    /// <summary>The only one of its kind before the final section.</summary>
    public T One<T>() where T : Component => All<T>().Single(found => found is not Obstacle { isFinalObs: true });

    /// <param name="firing">Without it the squad runs unarmed, and meets every target as the test left it.</param>
    public TestRun Start(bool firing = true)
    {
        if (firing)
            Game.Tap(Launch.OpenSpace);
        else
            Game.Control.startRun = true;
        return this;
    }

    public TestRun SteerTo(float x)
    {
        Game.Drag(Launch.OpenSpace, Launch.OpenSpace + new Vector2((x - Squad.Position.X) * DragPerUnit, 0));
        return this;
    }

    public TestRun RunTo(float z)
    {
        Game.Until(() => Squad.Position.Z >= z);
        return this;
    }

    public TestRun UntilTheEnd()
    {
        Game.Until(() => GameManager.Instance.levelEnd);
        return this;
    }

    /// <summary>One bullet straight down the track, from anywhere.</summary>
    public void Shoot(float x, float z, float damage = 1, float range = 40, float speed = 43) => Bullet
        .TakeAt(new(x, Warrior.firePoint.Position.Y, z))
        .Go(Space.Forward * speed, damage, range, Warrior.ShootType.singleShoot, isCritShoot: false, 0, Warrior);

    public int CountLines(string text, float seconds)
    {
        Log.Enabled = true;
        var before = Game.Lines.Count;
        return Game.Seconds(seconds).Lines.Skip(before).Count(line => line.Text == text);
    }

    public void Dispose() => Game.Dispose();
}
