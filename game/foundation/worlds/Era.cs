namespace Cubevolley.Game;

/// <summary>A stage of progress, with its own warrior and scenery.</summary>
public sealed class Era : Component
{
    /// <summary>The cube level towards which the era before this one sizes its final rewards.</summary>
    public int eraOpeningLevel;

    public string eraName = "";

    /// <summary>The first is the one that the player gets.</summary>
    public List<Warrior> warriorList = [];

    /// <summary>Carries a <see cref="CareerMergeEnviroment"/>. Lazy, since a level shows only one era's.</summary>
    public Lazy<SceneObject> eraMergeEnviroment = null!;

    public Color eraUIObjBackgroundColor;
    public float maxPowerUpFactor = 7;
}
