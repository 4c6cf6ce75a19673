/*
 * Checks that an effect player copied from a template names the copy as its owner and ignores
 * calls to Play until its rest is over.
 */
namespace Cubevolley.Tests;

public class FeedbackTests
{
    [Fact]
    public void A_copy_plays_the_effects_on_its_own_object_and_rests_for_exactly_its_time()
    {
        using var host = new Sandbox();
        List<(SceneObject Owner, long Frame)> played = [];
        var template = new SceneObject("Target");
        template.Add(new FeedbackPlayer { RestSeconds = 0.2f, Effects = [(owner, _) => played.Add((owner, GameTime.Frame))] });

        var copy = Scene.Spawn(template);
        for (var frame = 0; frame < 30; frame++)
        {
            copy.Get<FeedbackPlayer>().Play();
            host.Step();
        }

        // At 60 frames a second, 0.2 s of rest is 12 frames.
        Assert.Equal([(copy, 0), (copy, 12), (copy, 24)], played);
    }
}
