/*
 * Shows the warrior's damage as a number that rises, fades and removes itself, with a short rest
 * between numbers to limit how many appear.
 */
namespace Cubevolley.Game;

public sealed partial class Warrior
{
    const float DamageTextRestSeconds = 0.06f;
    const float DamageTextScatter = 0.25f;

    public SceneObject damageTextObjPrefab = null!;
    public SceneObject damageCritTextObjPrefab = null!;

    Cooldown canCreateDamageText;

    /// <summary>A number that floats up from a hit. Under rapid fire most are dropped, but never a critical one.</summary>
    public void CreateDamageText(Vector3 bulletHitPos, bool isCritShoot, float critDamageFactor)
    {
        if (!canCreateDamageText.TryBegin(DamageTextRestSeconds) && !isCritShoot)
            return;

        var chance = Chance.Cosmetic;
        var scatter = new Vector3(chance.Between(-1, 1), chance.Between(-1, 1), chance.Between(-1, 0)) * DamageTextScatter;
        var number = Scene.Spawn(isCritShoot ? damageCritTextObjPrefab : damageTextObjPrefab, bulletHitPos + scatter);
        var label = number.GetBelow<Label>();
        // Computed from the warrior's present damage, not the bullet's: 20 with a critical factor
        // of 1.5 shows 30. Damage below 1 shows as 1, critical or not.
        label.ShowWhole(damage < 1 ? 1 : isCritShoot ? damage * critDamageFactor : damage);

        number.TweenPosition(Axis.Y, number.Position.Y + 1.25f, 0.65f).OnComplete(() => number.Destroy());
        // The fade ends at 0.65 seconds, together with the rise that destroys the number.
        label.TweenAlpha(0, 0.25f).Delay(0.4f);
    }
}
