using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>Strips of road that change the squad's speed. The chevrons run forward on green and backward on red.</summary>
static class RayTemplates
{
    const float Width = 3.8f;

    public static SceneObject Green(float length) => Build(RunTags.GreenRay, Palette.Green, "FAST", length, yaw: 0);

    public static SceneObject Red(float length) => Build(RunTags.RedRay, Palette.Red, "SLOW", length, yaw: 180);

    static SceneObject Build(string tag, Color color, string word, float length, float yaw)
    {
        var root = new SceneObject("SpeedRay") { Tag = tag };
        var middle = new Vector3(0, Road.PaintHeight, length / 2);

        // Narrower than it looks: the squad's own width makes up the rest.
        root.Add(new BoxCollider { Center = middle, Size = new(Width - 1, 1, length) });
        root.Answers(Feedbacks.Play(Sounds.Throw, pitch: yaw == 0 ? 1.2f : 0.55f));
        root.AddMesh("Rails", Meshes.Once((nameof(RayTemplates), length), () => Rails(length)), color.Darker(0.25f), middle);
        root.AddChild(Road.Lettering(word, width: Width)).LocalPosition = Space.Forward * -1.8f;

        var material = new Material(color) { Glow = 0.6f, Stripes = 0.3f };
        var strip = root.AddMesh("Strip", Meshes.Box(Width, 0.04f, length, bevel: 0), material, middle, new(0, yaw, 0));
        return root.Add(new SpeedChangerRay { rayObj = strip }).Owner;
    }

    static Mesh Rails(float length) =>
        Sculpt(model =>
            model.Pair((rails, side) => rails.Box(Color.White, new(0.22f, 0.2f, length), new(side * Width / 2, 0, 0))));
}
