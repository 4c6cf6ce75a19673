namespace Cubevolley.Game;

/// <summary>A run of eras. Entering a world starts the stat curve afresh from the best cube so far.</summary>
public sealed class World : Component
{
    public int worldLevel;
    public int openingLevel;
    public List<Era> eraList = [];
}
