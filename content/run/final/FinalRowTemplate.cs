/*
 * Builds the template for a row of the final section once and hands out that same object through
 * Row. The root carries the field and three boxes, and its Reward child holds the gantry and the
 * point where the prize hangs. RowPaint and PrizeInTow both work from the row's
 * FinalMultipleObject, one for the colours and one for moving the prize.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>One row of the final section: three boxes on a coloured field, under a gantry that shows the row's reward.</summary>
static class FinalRowTemplate
{
    const float GantryHeight = 6.2f;
    const float PrizeScale = 1.25f;

    /// <summary>
    /// Static fields are set in the order they are written, so Build must not run before Field and
    /// Gantry below are ready.
    /// </summary>
    static readonly PerLaunch<FinalMultipleObject> row = new(Build);

    /// <summary>
    /// White, to take the colour that RowPaint gives it. At half the paint height it lies above the
    /// road but below other paint.
    /// </summary>
    static readonly Mesh Field = Sculpt(model =>
        model.Patch(Color.White, new(Road.Width, 12.75f), new(0, Road.PaintHeight / 2, -2)));

    static readonly Mesh Gantry = Sculpt(model => model
        .Hoop(Color.White, 1.35f, 0.22f, new(0, GantryHeight - 0.1f, 0), sides: 16)
        .Pair((gantry, side) => gantry
            .Rod(Color.White, 0.12f, new(side * 1.35f, GantryHeight - 0.1f, 0), new(side * 6.8f, GantryHeight - 0.1f, 0),
                sides: 6)
            .Rod(Color.White, 0.22f, new(side * 6.8f, 0, 0), new(side * 6.8f, GantryHeight, 0))
            .Ball(Color.White, 0.42f, new(side * 6.8f, GantryHeight + 0.1f, 0), sides: 8)));

    public static FinalMultipleObject Row => row.Value;

    static FinalMultipleObject Build()
    {
        var root = new SceneObject("FinalRow");
        root.Add(new RowPaint { Field = root.AddMesh("Field", Field).Get<MeshView>() });

        var reward = root.AddChild("Reward");
        reward.AddMesh("Gantry", Gantry).Add<FoldsWhenPassed>();
        reward.Answers(Feedbacks.Burst(Effects.PowerUp, scale: 1.3f), Feedbacks.Play(Sounds.Star));
        var coinPoint = reward.AddChild("CoinPoint", Space.Up * GantryHeight);
        coinPoint.LocalScale = new(PrizeScale);

        var row = root.Add(
            new FinalMultipleObject { rewardObject = reward, coinPoint = coinPoint, takenRewardMat = Palette.Green });
        // It goes on the coin point, so that only the prize is towed and shrunk while the gantry
        // stays.
        coinPoint.Add(new PrizeInTow { Row = row });
        for (var lane = -1; lane <= 1; lane++)
        {
            var box = root.AddChild(ObstacleTemplates.FinalBox().Owner);
            box.LocalPosition = Space.Right * (lane * FinalSection.BoxWidth);
            row.childList.Add(box);
        }

        return row;
    }
}
