/*
 * Gives a gate a brick wall that must be shot down before its value can rise. Start calls
 * RaiseWall when hasWall is set, and UpdateValue then sends hits to HitWall until BreakWall clears
 * the flag. Damage adds up in hitAmountWall, which loosens bricks by share and drains a bar.
 */
namespace Cubevolley.Game;

public sealed partial class Gate
{
    const float BrickImpulse = 15;
    const float BrickTorque = 3;
    const float BrickSeconds = 2;

    /// <summary>While the wall stands it takes every hit, and knocks the squad back.</summary>
    public bool hasWall;
    public float wallStartRatio;

    /// <summary>Its children are the bricks.</summary>
    public SceneObject wallObj = null!;

    /// <summary>The bricks that come off one by one, in order, before the rest gives way.</summary>
    public List<SceneObject> fallBricks = [];
    public SceneObject wallBarPoint = null!;

    float wallValue;
    float hitAmountWall;
    SceneObject? wallBarObj;

    void RaiseWall()
    {
        wallValue = TargetValue.Of(wallStartRatio);
        wallObj.SetActive(true);
        var manager = GameManager.Instance;
        // The bar hangs under the world canvas, not the gate, so Update has to move it along with
        // a moving gate.
        wallBarObj = Scene.Spawn(manager.wallBarObjPrefab, wallBarPoint.Position, parent: manager.canvasWorld);
        wallBarObj.SetActive(false);
    }

    void HitWall(float amount)
    {
        hitAmountWall += amount;
        var broken = hitAmountWall / wallValue;
        // With 4 bricks they fall at 25, 50, 75 and 100 %. One strong hit can loosen several, and
        // an empty list skips the loop.
        for (var i = 0; i < fallBricks.Count && broken >= (i + 1f) / fallBricks.Count; i++)
        {
            // The loop starts from the first brick at each hit, so bricks already loose or
            // destroyed must be passed over.
            if (fallBricks[i].Exists() && fallBricks[i].Get<LooseBody>().IsKinematic)
            {
                var upAndBack = Space.Euler(45, Chance.Cosmetic.Between(-25, 25), 0).Turn(-Space.Forward);
                LetGo(fallBricks[i]).AddImpulse(upAndBack * BrickImpulse);
            }
        }

        if (hitAmountWall >= wallValue)
        {
            BreakWall();
        }
        else if (hitAmountWall > 0 && wallBarObj is not null)
        {
            wallBarObj.SetActive(true);
            wallBarObj.Get<Slider>().Value = 1 - broken;
        }
    }

    void BreakWall()
    {
        hasWall = false;
        wallObj.Find<FeedbackPlayer>()?.Play();
        foreach (var brick in wallObj.Children)
            LetGo(brick).AddExplosion(BrickImpulse, valueText.Position + Space.Forward, radius: 4, upwards: 1);
        wallBarObj?.Destroy();
        // Update moves the bar if there is one, so the reference must not outlive it.
        wallBarObj = null;
    }

    static LooseBody LetGo(SceneObject brick)
    {
        var body = brick.Get<LooseBody>();
        body.IsKinematic = false;
        body.AddTorque(Chance.Cosmetic.Vector() * BrickTorque);
        brick.Destroy(BrickSeconds);
        return body;
    }
}
