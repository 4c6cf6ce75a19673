namespace Cubevolley.Game;

/// <summary>The row of stars above a cube spawner.</summary>
public sealed class CubeUpPanel : Component
{
    public List<Image> starFillImageList = [];
}
