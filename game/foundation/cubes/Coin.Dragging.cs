namespace Cubevolley.Game;

public sealed partial class Coin
{
    const float CarryHeight = 2.5f;
    const float ReturnSeconds = 0.3f;

    /// <summary>The field that the cube stands on. It holds its board tile all the same.</summary>
    public UpgradeField? usedUpgradeField;

    public Vector3 firstKeepPoint;

    public enum DropPlaceType { MergeField, UpgradeField, Ground }

    public bool IsCarried => collider.IsTrigger;

    /// <summary>Where a board cube stands when nothing carries it.</summary>
    public Vector3 RestPoint => usedUpgradeField?.cubePoint.Position ?? (IsCarried ? firstKeepPoint : Position);

    public void KeepForUpgrade()
    {
        // A cube caught on its way back must not take that point in the air for its home.
        Owner.CompleteTweens();
        firstKeepPoint = RestPoint;
        collider.IsTrigger = true;
    }

    public void MoveForUpgrade(Vector3 mousePosition)
    {
        Position = mousePosition with { Y = CarryHeight };
        Owner.LocalRotation = Quaternion.Identity;
    }

    public void DropCube(DropPlaceType dropPlaceType1, UpgradeField? upgradeField, Vector3 pos)
    {
        collider.IsTrigger = false;
        if (!IsOnBoard)
            return;

        switch (dropPlaceType1)
        {
            case DropPlaceType.UpgradeField when upgradeField is { currentCube: null }:
                LeaveUpgradeField();
                upgradeField.PutCubeinField(this);
                usedUpgradeField = upgradeField;
                break;
            case DropPlaceType.MergeField:
                ReturnFirstKeepPoint(pos);
                LeaveUpgradeField();
                Log.Info("MergeFiedl drop");
                break;
            default:
                ReturnFirstKeepPoint(firstKeepPoint);
                break;
        }
    }

    public void ReturnFirstKeepPoint(Vector3 pos) => Owner.TweenPosition(pos, ReturnSeconds);

    /// <summary>Follows a change of its tile. A cube on a field or in the player's hand only remembers the new home.</summary>
    internal void SlideTo(Vector3 home, float seconds)
    {
        if (usedUpgradeField is not null)
            return;

        if (IsCarried)
        {
            firstKeepPoint = home;
            return;
        }

        Owner.CompleteTweens();
        Owner.TweenPosition(home, seconds);
    }

    /// <summary>The cube has left the board. It may be seen a moment longer, but can no longer be picked up.</summary>
    internal void Withdraw()
    {
        collider.Enabled = false;
        LeaveUpgradeField();
    }

    void LeaveUpgradeField()
    {
        usedUpgradeField?.RemoveCubeFromField();
        usedUpgradeField = null;
    }
}
