namespace Cubevolley.Tests;

public class DrawingCostTests
{
    [Fact]
    public void A_slab_shows_its_top_and_number_only_while_none_rests_on_it()
    {
        using var game = Launch.Level(board: "3").TapToStart();
        var slabs = game.CubeAt(lane: 0).Owner.FindAllBelow<CubeSlab>();
        bool[] Shown()
        {
            game.Engine.Draw(new DrawList());
            Assert.All(slabs, slab => Assert.Equal(slab.Number.Enabled, slab.View.Mesh == slabs[^1].View.Mesh));
            return [.. slabs.Select(slab => slab.Number.Enabled)];
        }

        Assert.Equal([false, false, false, true], Shown());
        slabs[^1].Position += Space.Up * 0.1f;
        Assert.Equal([false, false, true, true], Shown());
    }

    /// <summary>One vertex with an alpha just under 1 has its whole mesh blended, which is slower and writes no depth.</summary>
    [Fact]
    public void Shading_leaves_an_opaque_colour_opaque() =>
        Assert.All(Enumerable.Range(-100, 200), step => Assert.Equal(1, Palette.Gold.Darker(step / 997f).A));

    /// <summary>A coarse copy stays round: a ball keeps its poles, and none gets so few sides that it looks cut.</summary>
    [Theory]
    [InlineData(1, 10, 10)]
    [InlineData(0.6f, 6, 6)]
    [InlineData(0.6f, 8, 6)]
    [InlineData(0.6f, 12, 8)]
    [InlineData(0.6f, 16, 10)]
    public void A_coarse_model_has_fewer_sides_but_never_few(float detail, int sides, int built) =>
        Assert.Equal(built, new Model { Detail = detail }.Sides(sides));
}
