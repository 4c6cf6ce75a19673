/*
 * Builds the end of the track: the high-score sign, an empty parent for the rows, and the shrine
 * with its giant cube. Build gathers these in a FinalSection, together with the row template from
 * FinalRowTemplate. The best reward is one object with its own collider, whose answer sets off
 * confetti, a sound and the sparkle.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>The final section, with the best reward at its end and the high-score sign.</summary>
static class FinalSectionTemplate
{
    /// <summary>
    /// The top of the three steps in Shrine, each 0.5 high. Change the two together, or the prize
    /// will float or sink.
    /// </summary>
    const float PodiumHeight = 1.5f;
    const float PrizeScale = 2.4f;

    /// <summary>The prize is a gold cube whatever number the section gives it.</summary>
    const int GoldCubeLevel = 3;

    static readonly Mesh Shrine = Sculpt(model => model
        .Patch(Palette.Red, new(5, 20), new(0, Road.PaintHeight, -7))
        .Pair((carpet, side) => carpet.Patch(Palette.Gold, new(0.35f, 20), new(side * 2.67f, Road.PaintHeight, -7)))
        .Times(3, (steps, i) => steps.Box(
            i % 2 == 0 ? Color.White : Palette.Gold, new(11 - i * 2, 0.5f, 9 - i * 1.4f),
            new(0, 0.25f + i * 0.5f, 6), bevel: 0.12f))
        .Pair((arch, side) => arch
            .Rod(Color.White, 0.5f, new(side * 5.6f, 0, 9), new(side * 5.6f, 8.5f, 9), sides: 10)
            .Add(Effects.Star, Palette.Gold, new(side * 5.6f, 11.1f, 9), scale: new(1.9f)))
        .Box(Palette.Purple, new(12.6f, 2.4f, 1.2f), new(0, 9.1f, 9), bevel: 0.3f));

    /// <summary>
    /// Seven dashes, 1.92 apart, reach x 6.41 on either side, just within the road's half width of
    /// 6.5. They lie at twice the paint height, clear of any field below.
    /// </summary>
    static readonly Mesh Sign = Sculpt(model => model
        .Times(7, (line, i) => line.Patch(Palette.Gold, new(1.3f, 0.6f), new((i - 3) * 1.92f, 2 * Road.PaintHeight, 0)))
        .Rod(Color.White, 0.13f, new(-6.3f, 0, 0), new(-6.3f, 6, 0))
        .Ball(Palette.Gold, 0.3f, new(-6.3f, 6.1f, 0))
        .Box(Palette.Orange, new(3.2f, 2, 0.2f), new(-4.65f, 4.8f, 0), bevel: 0.08f));

    public static FinalSection Build()
    {
        var root = new SceneObject("FinalSection");
        AddHighScoreSign(root);

        var best = root.AddChild("BestReward");
        best.Tag = RunTags.FinalBestReward;
        best.AddTargetBox(Road.Width, depth: 1);
        best.AddMesh("Shrine", Shrine);
        // The beam's front is at z 8.4, so the title stands 0.1 before it.
        best.AddWorldText("Title", "NEW ERA", 1.9f, 11, new(0, 9.1f, 8.3f));
        // The sparkle is looked up by name only when the answer plays, so it can be added further
        // down, but it must be called "Sparkle".
        best.Answers(
            Feedbacks.Confetti(halfWidth: 3.5f), Feedbacks.Play(Sounds.Success),
            (owner, _) => owner.Child("Sparkle").SetActive(true));

        // The flag and scale set below go on a copy, which keeps them off the cube that
        // CubeTemplates hands out.
        var prize = CubeTemplates.Normal(GoldCubeLevel).Owner.Copy();
        prize.Get<Coin>().isFinalCoin = true;
        prize.LocalPosition = new(0, PodiumHeight, 6);
        prize.LocalScale = new(PrizeScale);

        var sparkle = best.AddChild(Effects.Sparkle(3.5f).Owner);
        sparkle.LocalPosition = prize.LocalPosition + Space.Up * 3;
        return root.Add(new FinalSection
        {
            finalObtaclesParent = root.AddChild("Rows"),
            finalMultipleObstaclePrefab = FinalRowTemplate.Row,
            finalBestRewardObject = best,
            finalBestRewardCubeObj = best.AddChild(prize),
            finalBestRewardParticleObj = sparkle,
        });
    }

    static void AddHighScoreSign(SceneObject section)
    {
        var sign = section.AddChild("HighScoreSign");
        sign.Add<HighScoreSign>();
        // The board is 0.2 thick, so moving the words back by 0.15 puts them 0.05 in front of its
        // face.
        sign.AddMesh("Flag", Sign).AddText("Words", "HIGH\nSCORE", 0.8f, Place.Center(-4.65f, 4.8f, 2.9f, 1.8f))
            .Owner.LocalPosition -= Space.Forward * 0.15f;
    }
}
