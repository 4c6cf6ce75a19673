/*
 * Turns a drag of the pointer into a lane and a shot. A press outside the interface centres the
 * launcher, holding moves movePoint and snaps coinSpawnPoint to the closest first-row tile, and
 * letting go shoots the loaded cube into that lane. A press over the interface is ignored until
 * the next press.
 */
using MyGrid;

namespace Cubevolley.Game;

public sealed partial class GeneralControl
{
    const int MiddleLane = 2;

    /// <summary>World units of aim for a drag across the whole screen.</summary>
    public const float AimGain = 21.6f;

    public List<TileController> firstRowTileList = [];
    public TileController? nearestTileToMovePoint;
    public int currentCoinShootRowIndex;

    /// <summary>The aim. It moves smoothly, while the launcher snaps to the nearest lane.</summary>
    public Vector3 movePoint;

    public bool isClickStartOverUI;
    public Vector2 firstTouchPoint;

    void Aim()
    {
        if (Input.PointerPressed)
            BeginAim();
        if (isClickStartOverUI)
            return;

        if (Input.PointerHeld)
        {
            FollowPointer();
        }
        else if (Input.PointerReleased && currentCoinObj is not null)
        {
            // ShootCube does nothing while canShootCoin is false, and then the cube stays loaded.
            currentCoinShootRowIndex = nearestTileToMovePoint!.coordinate.X;
            ShootCube(currentCoinShootRowIndex);
            goLine.SetActive(false);
        }
    }

    void BeginAim()
    {
        isClickStartOverUI = IsPointerOverUIObject();
        if (isClickStartOverUI)
            return;
        firstTouchPoint = Input.PointerInViewport;
        CenterLauncher();
    }

    void FollowPointer()
    {
        var aim = movePoint.X + (Input.PointerInViewport.X - firstTouchPoint.X) * AimGain;
        // The row must be listed by rising X, since its first and last tiles are the limits of the
        // clamp.
        movePoint.X = Math.Clamp(aim, firstRowTileList[0].Position.X, firstRowTileList[^1].Position.X);
        // Measuring from the last frame lets the aim turn back at once after it has been held at
        // an edge.
        firstTouchPoint = Input.PointerInViewport;

        var nearest = nearestTileToMovePoint!;
        foreach (var tile in firstRowTileList)
        {
            // A tie keeps the present lane.
            if (MathF.Abs(tile.Position.X - movePoint.X) < MathF.Abs(nearest.Position.X - movePoint.X))
                nearest = tile;
        }

        MoveLauncherTo(nearest);
        goLine.SetActive(currentCoinObj is not null);
        currentCoinObj?.Position = coinSpawnPoint.Position;
    }

    void CenterLauncher()
    {
        MoveLauncherTo(firstRowTileList[MiddleLane]);
        movePoint = coinSpawnPoint.Position;
    }

    void MoveLauncherTo(TileController tile)
    {
        nearestTileToMovePoint = tile;
        coinSpawnPoint.Position = coinSpawnPoint.Position with { X = tile.Position.X };
    }
}
