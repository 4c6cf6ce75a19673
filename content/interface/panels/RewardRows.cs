/*
 * Builds loose reward rows that belong to no panel yet. Counted makes the plain one, and
 * OfOneLevel extends it with a level number on the cube and a component that holds its parts.
 */
namespace Cubevolley.Content;

/// <summary>The templates of the rewards that panels list: a picture with its count beside it.</summary>
static class RewardRows
{
    const float PictureX = -58;
    const float PictureSide = 144;

    static readonly Place Row = Place.Center(0, 0, 260, 170);

    public static SceneObject Counted(Picture picture)
    {
        var row = Row.Build("Reward");
        row.AddPicture(picture, PictureSide, PictureX);
        var count = row.AddText("CountText", "x1", 68, Place.Right(-54, -8, 108, 90));
        count.Align = TextAlign.Left;
        return row;
    }

    public static CollectableUI OfOneLevel()
    {
        var row = Counted(Icons.Cube);
        // The fields are set from top to bottom, so the count is still the row's only label when
        // it is looked up.
        return row.Add(new CollectableUI
        {
            iconImage = row.GetBelow<Image>(),
            countText = row.GetBelow<Label>(),
            levelText = row.AddText("LevelText", "1", 72, Place.Center(PictureX, 10, 100, 90)),
        });
    }
}
