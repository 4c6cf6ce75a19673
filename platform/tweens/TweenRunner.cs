/*
 * Steps the running tweens once per Advance, in the order in which they were added, and drops the
 * ended ones after the pass.
 */
namespace Cubevolley.Platform;

sealed class TweenRunner(Engine engine)
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(SceneObject target) => tweens.FindAll(tween => tween.Target == target);

    public void Advance()
    {
        // Tweens added during the pass, as by a completion action, lie beyond this count and first
        // advance in the next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsRunning && !engine.Clock.Freezes(tween.Target))
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                engine.Report(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
