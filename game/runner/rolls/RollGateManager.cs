namespace Cubevolley.Game;

/// <summary>Turns the points shot off roll cylinders into the roll level, which every roll gate of the scene shares.</summary>
public sealed class RollGateManager : SoleComponent<RollGateManager>
{
    public int level = 1;
    public List<RollGate> rollGateList = [];
    public float rollPoint;

    /// <summary>Level n begins at entry n − 1, and its bar runs to entry n.</summary>
    public List<int> levelPoints = [0, 30, 85, 200, 380, 680, 1100, 2000, 10000];

    public int maxLevel = 7;

    public void AddRollPoint(float rollPointAmount)
    {
        rollPoint += rollPointAmount;
        while (level < maxLevel && rollPoint >= levelPoints[level])
            level++;

        foreach (var gate in rollGateList)
            gate.UpdateLevel(level);
        UpdateBar();
    }

    protected override void Start()
    {
        level = 1;
        UpdateBar();
    }

    void UpdateBar()
    {
        var (from, to) = (levelPoints[level - 1], levelPoints[level]);
        UIManager.Instance.UpdateRollUpgradeBar((rollPoint - from) / (to - from), level);
    }
}
