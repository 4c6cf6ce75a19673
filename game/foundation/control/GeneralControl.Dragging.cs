/*
 * Lets the player drag cubes from the board to upgrade fields. UpdateUpgradeSection follows the
 * pointer, Drag picks up a cube on the press and moves it over the ground while held, and Drop
 * places it by the tag of what lies under the pointer. keepedCube carries the cube from frame to
 * frame.
 */
using MyGrid;

namespace Cubevolley.Game;

public sealed partial class GeneralControl
{
    public const string GroundLayer = "Ground";

    const float RayLength = 100;

    /// <summary>The cube being dragged.</summary>
    public Coin? keepedCube;

    readonly LayerMask cubeLayer = new(Coin.Layer);
    readonly LayerMask groundLayer = new(GroundLayer);
    readonly LayerMask dropPlaceLayer = new(TileController.Layer, UpgradeField.Layer, GroundLayer);
    bool isDragging;

    void UpdateUpgradeSection()
    {
        if (hasLeftBoard)
            return;

        if (Input.PointerPressed)
            isDragging = !IsPointerOverUIObject();
        if (isDragging)
            Drag(mainCamera.RayThrough(Input.Pointer));
        // Cleared only after Drag, so the frame of the release still reaches Drag, which drops the
        // cube.
        isDragging &= Input.PointerHeld;

        // With no cube to place, the run must still be within reach.
        UIManager.Instance.SetActiveStartRunButton(upgradeManager.HasCube || coinListInMergeField.Count == 0);
    }

    void Drag(Ray ray)
    {
        if (Input.PointerPressed && Physics.Cast(ray, RayLength, cubeLayer) is { } rayHitCube &&
            rayHitCube.Collider.Owner.Get<Coin>() is { IsNormal: true, IsOnBoard: true } cube)
        {
            keepedCube = cube;
            cube.KeepForUpgrade();
        }

        // TakeOffBoard also clears keepedCube, so a cube that leaves the board in mid-drag is not
        // moved any further.
        if (keepedCube is null || Physics.Cast(ray, RayLength, groundLayer) is not { } rayHitGround)
            return;

        if (Input.PointerHeld)
        {
            keepedCube.MoveForUpgrade(rayHitGround.Point);
            return;
        }

        var rayHitDrop = Physics.Cast(ray, RayLength, dropPlaceLayer) ?? rayHitGround;
        Drop(keepedCube, rayHitDrop);
        keepedCube = null;
    }

    static void Drop(Coin cube, RayHit place)
    {
        switch (place.Collider.Tag)
        {
            case TileController.Tag:
                // Whichever tile was hit, the cube goes back to its own, so a drag cannot
                // rearrange the board.
                cube.DropCube(Coin.DropPlaceType.MergeField, null, cube.tile!.coinPoint);
                break;
            case UpgradeField.Tag:
                cube.DropCube(Coin.DropPlaceType.UpgradeField, place.Collider.Owner.Get<UpgradeField>(), place.Point);
                break;
            default:
                cube.DropCube(Coin.DropPlaceType.Ground, null, place.Point);
                break;
        }
    }
}
