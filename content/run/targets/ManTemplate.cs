/*
 * Puts a figure, turned round and enlarged, under an unscaled root that takes the hits and carries
 * the hit point text and the cube's place.
 */
namespace Cubevolley.Content;

/// <summary>The man in the way, with his hit points above him and whatever he holds.</summary>
static class ManTemplate
{
    const float FigureScale = 1.25f;
    /// <summary>
    /// Multiplied by the scale here, because the points that use it hang from the root and not from
    /// the enlarged figure.
    /// </summary>
    const float HeadHeight = Figures.CarryHeight * FigureScale;

    public static Man Build(bool hasCube)
    {
        var root = new SceneObject("Man") { Tag = RunTags.Man };
        root.AddTargetBox(2.6f, depth: 1.4f);
        root.AnswersHits(Sounds.CubeHit);

        var figure = root.AddChild(Figures.Man());
        (figure.LocalRotation, figure.LocalScale) = (Space.Euler(0, 180, 0), new(FigureScale));
        return root.Add(new Man
        {
            hasCube = hasCube,
            cubeSpawnerPrefab = PedestalTemplate.Carried,
            cubePoint = root.AddChild("CubePoint", Space.Up * (HeadHeight + 0.5f)),
            valueText = root.AddWorldText("Value", "", 1.5f, 3.6f, Space.Up * (HeadHeight + (hasCube ? 3.1f : 1))),
            deadMat = Figures.DeadMaterial,
        });
    }
}
