namespace Cubevolley.Game;

/// <summary>Puts a short-lived copy of an object at a random place whenever Space is pressed.</summary>
public sealed class Test : Component
{
    const float Lifetime = 5;

    public SceneObject testObject = null!;

    protected override void Update()
    {
        if (!Input.KeyPressed(Key.Space))
            return;
        var chance = Chance.Cosmetic;
        var place = new Vector3(chance.Integer(-20, 20), chance.Integer(-15, 15), chance.Integer(0, 30));
        Scene.Spawn(testObject, place).Destroy(Lifetime);
    }
}
