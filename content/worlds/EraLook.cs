namespace Cubevolley.Content;

/// <summary>All that can be seen of an era.</summary>
/// <param name="Color">Stands for the era in the interface.</param>
/// <param name="Bullet">About 0.6 across, and pointing along +z.</param>
sealed record EraLook(string Name, Color Color, Outfit Outfit, Picture Portrait, Mesh Bullet, EraScenery Scenery)
{
    /// <summary>
    /// Welds every model of the era. Otherwise the first frame of its first level welds them, and at over a millisecond
    /// each that frame would come late.
    /// </summary>
    public void Weld()
    {
        foreach (var mesh in (IEnumerable<Mesh>)[Bullet, Board.BodyOf(Scenery), .. Outfit.Models, .. Scenery.Models])
            _ = mesh.Bounds;
    }
}
