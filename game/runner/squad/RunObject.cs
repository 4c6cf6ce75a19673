namespace Cubevolley.Game;

/// <summary>The squad: it runs down the track as the game controller steers it, and carries the warriors.</summary>
public sealed partial class RunObject : SoleComponent<RunObject>
{
    const float moveBackSpeed = -22;
    const float GreenRayFactor = 1.8f;
    const float RedRayFactor = 0.6f;

    /// <summary>The squad stays between the x of these two: the right one, then the left one.</summary>
    public SceneObject limitPoint1 = null!, limitPoint2 = null!;

    public List<Warrior> warriorList = [];
    public bool canMove;

    Vector3 moveVector;
    float speedFactor = 1;
    bool isMovingBack;
    bool inSpeedRay;
    int holdCount;

    /// <summary>The run is over, and nothing sets the squad going again.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Sets this frame's displacement. Rays scale its forward part, and a knock-back replaces it.</summary>
    public void Move(Vector3 moveVector1) =>
        moveVector = moveVector1 with { Z = isMovingBack ? moveBackSpeed * GameTime.Delta : moveVector1.Z * speedFactor };

    /// <summary>Stops the squad and its fire until every holder has called <see cref="Release"/>.</summary>
    public void Hold()
    {
        holdCount++;
        canMove = false;
        GunsFireEnabled(false);
    }

    public void Release()
    {
        if (--holdCount > 0)
            return;
        canMove = true;
        GunsFireEnabled(true);
    }

    protected override void Start()
    {
        canMove = true;
        LogStats();
        warriorList.ForEach(warrior => warrior.runObject = this);
    }

    protected override void Update()
    {
        if (canMove)
        {
            var next = Position + moveVector;
            Position = next with { X = Math.Clamp(next.X, limitPoint2.Position.X, limitPoint1.Position.X) };
        }

        speedFactor = inSpeedRay ? FactorOfRayBelow() : 1;
        AdvanceShootTypeTimer();
    }

    float FactorOfRayBelow()
    {
        var inRayCheckColliders = Physics.OverlapCapsule(Position, Position - Space.Up * 1.5f, radius: 1);
        return inRayCheckColliders.FindLast(found => found.Tag is RunTags.GreenRay or RunTags.RedRay)?.Tag switch
        {
            RunTags.GreenRay => GreenRayFactor,
            RunTags.RedRay => RedRayFactor,
            _ => speedFactor,
        };
    }

    void LogStats()
    {
        if (warriorList is not [var leader, ..])
            return;
        Log.Info($"Damage {leader.damage}");
        Log.Info($"FireRange {leader.fireRange}");
        Log.Info($"FireRate {leader.fireRate}");
    }
}
