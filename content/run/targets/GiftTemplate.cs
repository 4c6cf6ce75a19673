/*
 * Hangs a hidden gift box on the squad and says how it opens. The box shakes first; when that
 * tween completes, Unwrap lifts and tilts the lid and sets off confetti with a sound. Unwrap finds
 * its parts by the names Box and Lid that AddTo gives them, so both places must change together.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>The gift box of a milestone level.</summary>
static class GiftTemplate
{
    const float Side = 2.1f;

    static readonly Mesh Box = Sculpt(model => Wrapped(model, Palette.Red, new(Side, 1.7f, Side))
        .Patch(Palette.Red.Darker(0.55f), new(Side - 0.25f), new(0, 0.9f, 0)));

    static readonly Mesh Lid = Sculpt(model => Wrapped(model, Palette.Red.Lighter(0.12f), new(Side + 0.25f, 0.5f, Side + 0.25f))
        .Ball(Palette.Gold, 0.25f, new(0, 0.4f, 0))
        .Pair((bow, side) => bow.Hoop(Palette.Gold, 0.36f, 0.24f, new(side * 0.46f, 0.62f, 0), new(90, 0, 0), sides: 10)));

    /// <summary>It waits, hidden, above the squad: wherever the run ends, it has only a short way to the camera.</summary>
    public static Gift AddTo(SceneObject squad, int level)
    {
        var root = squad.AddChild("Gift", new(0, 6, -3)).Hidden();
        root.AddChild(Effects.Sparkle(1.6f).Owner);
        var box = root.AddMesh("Box", Box, turn: new(0, 30, 0));
        // As a child of the box, the lid shares its turn and its shaking.
        box.AddMesh("Lid", Lid, at: new(0, 0.95f, 0));
        root.Answers(Unwrap);
        return root.Add(new Gift { level = level });
    }

    static void Unwrap(SceneObject gift, Vector3 point)
    {
        var box = gift.Child("Box");
        box.TweenShakeRotation(18, 6, 0.4f).OnComplete(() =>
        {
            var lid = box.Child("Lid");
            lid.TweenLocalPosition(new(0.6f, 2.6f, 0.6f), 0.35f).Ease(Ease.OutBack);
            lid.TweenLocalRotation(new(25, 0, -25), 0.35f);
            (Feedbacks.Burst(Effects.Confetti, Space.Up * 0.7f, scale: 0.6f) + Feedbacks.Play(Sounds.Star))(gift, gift.Position);
        });
    }

    /// <summary>
    /// Each gold band is 0.05 larger than the paper in the two directions it runs along, so it
    /// stands out by 0.025 on either side and isn't swallowed.
    /// </summary>
    static Model Wrapped(Model model, Color paper, Vector3 size) => model
        .Box(paper, size, default, bevel: 0.1f)
        .Box(Palette.Gold, size with { X = 0.4f } + new Vector3(0.05f), default)
        .Box(Palette.Gold, size with { Z = 0.4f } + new Vector3(0.05f), default);
}
