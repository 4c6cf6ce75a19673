using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>The road, with its surface at the origin, and what is painted on it.</summary>
static partial class Road
{
    public const float Width = 13;

    /// <summary>Paint lies this far above the surface, so that the two never flicker through each other.</summary>
    public const float PaintHeight = 0.04f;

    /// <summary>As much as stays in the picture while the squad runs along a kerb.</summary>
    const float LetteringWidth = 8.6f;

    const float LetteringSize = 1.3f;
    const int Chequers = 10;

    static readonly Mesh FinishMesh = Sculpt(model => model
        .Times(Chequers * 3, (line, i) => line.Patch(
            (i + i / Chequers) % 2 == 0 ? Palette.Ink : Color.White,
            new(Width / Chequers),
            new((i % Chequers - (Chequers - 1) / 2f) * Width / Chequers, PaintHeight, i / Chequers * Width / Chequers)))
        .Pair((line, side) => line
            .Rod(Color.White, 0.13f, new(side * 6.8f, 0, 1), new(side * 6.8f, 6, 1))
            .Ball(Palette.Gold, 0.32f, new(side * 6.8f, 6.2f, 1))
            .Times(12, (flag, i) => flag.Box(
                (i + i / 4) % 2 == 0 ? Palette.Ink : Color.White,
                new(0.6f, 0.6f, 0.08f),
                new(side * (6.4f - i % 4 * 0.6f), 5.6f - i / 4 * 0.6f, 1)))));

    public static SceneObject FinishLine()
    {
        var line = new SceneObject("FinishLine") { Tag = RunTags.FinishLine };
        line.AddMesh("Chequers", FinishMesh);
        line.AddTargetBox(Width, depth: 1);
        line.Answers(Feedbacks.Burst(Effects.Confetti, new(0, 1, 12)), Feedbacks.Play(Sounds.Star, pitch: 0.75f));
        return line;
    }

    /// <summary>Words that lie on the road, drawn out as road markings are so that they read from far off.</summary>
    public static SceneObject Lettering(string text, float width = LetteringWidth)
    {
        var lettering = new SceneObject("Lettering");
        var label = lettering.AddWorldText("Text", text, LetteringSize, width, Space.Up * (3 * PaintHeight), new(90, 0, 0));
        label.Owner.LocalScale = new(1, 2.6f, 1);
        lettering.Add(new FadesUnderfoot { Words = label });
        return lettering;
    }

    /// <summary>A level rectangle: only the side that can be seen, which spares the renderer the other five.</summary>
    public static Model Patch(this Model model, Color color, Vector2 size, Vector3 at)
    {
        Vertex Corner(float x, float z) => new(at + new Vector3(x * size.X, 0, z * size.Y) / 2, Space.Up, color);
        return model.Face(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
    }

    /// <summary>A collider from the road up, tall enough for the bullets of every warrior.</summary>
    public static void AddTargetBox(this SceneObject target, float width, float depth) =>
        target.Add(new BoxCollider { Center = new(0, 1.5f, 0), Size = new(width, 4, depth) });
}
