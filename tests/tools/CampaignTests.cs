/*
 * Plays seeded campaigns and judges the level reports that come back. Each call of Play runs a
 * campaign of its own, so the tests share no game; they look at pace, repeatability and what
 * steering is worth. The failure cases instead plant a probe in the first level's scene and expect
 * play to stop with a set message.
 */
using Cubevolley.Tools;

namespace Cubevolley.Tests;

public class CampaignTests
{
    static List<LevelReport> Play(int levels, int seed, bool steers = true)
    {
        using var campaign = new Campaign(seed, steers);
        // The list is filled here, while the campaign is still open; a bare Select would play the
        // levels only when read, after its disposal.
        return [.. Enumerable.Range(0, levels).Select(_ => campaign.PlayLevel())];
    }

    [Fact]
    public void Thirty_five_levels_play_through_at_a_good_pace()
    {
        var levels = Play(35, seed: 1);

        Assert.Equal(Enumerable.Range(1, 35), levels.Select(level => level.Number));
        Assert.Equal(Enumerable.Range(1, 30), levels.Take(30).Select(level => level.Scene));
        Assert.All(levels.Skip(30), level => Assert.InRange(level.Scene, 5, 29));

        Assert.InRange(levels.Count(level => level.Era == levels[0].Era), 3, 6);
        Assert.True(levels[^1].World >= 2);
        Assert.All(levels.CountBy(level => level.Era), era => Assert.InRange(era.Value, 1, 20));
        // Whole-number division, so 35 / 6 allows at most 5 full boards.
        Assert.InRange(levels.Sum(level => level.FullBoards), 0, 35 / 6);
        Assert.All(levels, level => Assert.InRange(level.Seconds, 50, 190));
    }

    [Fact]
    public void The_same_seed_gives_the_same_lines_and_another_seed_others()
    {
        var lines = Play(5, seed: 2);

        Assert.Equal(lines, Play(5, seed: 2));
        Assert.NotEqual(lines, Play(5, seed: 3));
    }

    /// <summary>Each spoils the first run as soon as the squad sets off, and must end play with the reason.</summary>
    static readonly Dictionary<string, (Action Spoil, string Reason)> Failures = new()
    {
        ["an exception"] = (() => throw new InvalidOperationException("Sabotage"), "Sabotage"),
        ["a logged error"] = (() => Log.Error("Sabotage"), "An error was logged: Sabotage"),
        ["a squad that never moves"] = (() => RunObject.Instance.canMove = false, "Play is stuck in scene 1, at RunSection."),
    };

    public static TheoryData<string> FailureNames => [.. Failures.Keys];

    [Theory]
    [MemberData(nameof(FailureNames))]
    public void Play_ends_with_the_reason_on(string failure)
    {
        var (spoil, reason) = Failures[failure];
        // Spoils nothing until the squad may move, so that the failure falls within the run and
        // not before it.
        var saboteur = new Probe { Updated = () => (RunObject.InstanceOrNull is { canMove: true } ? spoil : null)?.Invoke() };
        // Only the builder at index 1, the first level's, is wrapped, and the probe joins the
        // scene as it is built.
        using var game = new Playthrough(seed: 1, arrange: setup =>
            setup.Scenes = [.. setup.Scenes.Select((build, index) => index == 1 ? () => WithSaboteur(build()) : build)]);

        var thrown = Assert.ThrowsAny<Exception>(() => game.PlayLevels(1));
        Assert.Equal(reason, thrown.Message);

        SceneObject WithSaboteur(SceneObject scene)
        {
            scene.AddChild(new SceneObject("Saboteur")).Add(saboteur);
            return scene;
        }
    }

    [Fact]
    public void A_player_who_never_steers_finishes_with_under_half_the_cubes()
    {
        var (idle, skilled) = (Play(10, seed: 4, steers: false), Play(10, seed: 4));

        // The bound is strict: if the skilled player gains 101 cubes, the idle one may have 49 at
        // most.
        Assert.InRange(idle.Sum(level => level.CubesGained), 10, skilled.Sum(level => level.CubesGained) / 2 - 1);
    }
}
