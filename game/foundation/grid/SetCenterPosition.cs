namespace MyGrid;

/// <summary>Moves its object to the middle of all that is below it, which stays where it is and becomes its children.</summary>
public sealed class SetCenterPosition : Component
{
    public void SetCenter()
    {
        var below = Owner.Subtree()[1..];
        if (below.Count == 0)
            return;

        var center = below.Aggregate(Vector3.Zero, (sum, each) => sum + each.Position) / below.Count;
        below.ForEach(each => each.SetParent(Owner.Parent));
        Position = center;
        below.ForEach(each => each.SetParent(Owner));
    }
}
