namespace Cubevolley.Content;

/// <summary>Colours a row by its number, so that the section runs through the rainbow from cool to hot.</summary>
sealed class RowPaint : Component
{
    const float FirstHue = 0.44f;
    const float HueStep = 0.058f;

    public MeshView Field = null!;

    protected override void Start()
    {
        var row = Owner.Get<FinalMultipleObject>();
        var color = Color.Hsv(FirstHue + row.level * HueStep, 0.68f, 0.95f);
        Field.Material = new(color.Lighter(0.6f)) { Gloss = 0 };
        foreach (var box in row.obstacleList)
        {
            box.Owner.FindAllBelow<MeshView>().ForEach(view => view.Material = color);
            box.breakFeedback.Effects = Feedbacks.Smash(color, height: 1);
        }
    }
}
