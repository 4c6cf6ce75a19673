/*
 * Adds roll cylinders and gates to the track notation; a piece only notes its settings, and its
 * object is made when Build runs.
 */
namespace Cubevolley.Content;

public static partial class Pieces
{
    public static CylinderPiece RollCylinder(Lane lane = default) => new(lane);

    public static Piece RollGate() => new FixedPiece(Lane.Middle, RollTemplates.Gate);
}

public sealed record CylinderPiece(Lane Lane, bool IsMoving = false) : Piece(Lane)
{
    public CylinderPiece Moving() => this with { IsMoving = true };

    public override SceneObject Build() => RollTemplates.Cylinder(IsMoving);
}
