namespace Cubevolley.Content;

/// <summary>The end of the aim line: it lights the tile where the loaded cube would land, in that cube's colour.</summary>
sealed class LandingMark : Component
{
    protected override void OnEnabled() => Update();

    protected override void Update()
    {
        var control = GeneralControl.Instance;
        var view = Owner.Get<MeshView>();
        var tile = control.FindEmptyTile(control.nearestTileToMovePoint!.coordinate.X);
        view.Enabled = tile is not null;
        if (tile is null || control.currentCoinObj is not { } loaded)
            return;

        Position = tile.Position;
        view.Material = new(loaded.Get<Coin>().Color.Lighter(0.45f + 0.15f * MathF.Sin(GameTime.Now * 8))) { Glow = 1 };
    }
}
