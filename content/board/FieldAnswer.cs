/*
 * Links the UpgradeField on the same object to its visuals and sound. Wake subscribes Celebrate to
 * Filled, while Update polls currentCube and the dragged cube. The public references must be set
 * before either runs.
 */
namespace Cubevolley.Content;

/// <summary>
/// Brings an upgrade field to life: it beckons while empty, swells under a dragged cube, and celebrates the drop.
/// </summary>
sealed class FieldAnswer : Component
{
    public MeshView pad = null!;
    public SceneObject icon = null!;
    public ParticleEmitter burst = null!;
    public ParticleEmitter warriorGlow = null!;
    public SoundPlayer chime = null!;

    Cooldown canBounce;

    UpgradeField Field => Owner.Get<UpgradeField>();

    protected override void Wake() => Field.Filled += Celebrate;

    protected override void Update()
    {
        icon.SetActive(Field.currentCube is null);
        icon.LocalScale = new(1 + 0.06f * MathF.Sin(GameTime.Now * 4));
        pad.Owner.LocalScale = Vector3.Lerp(pad.Owner.LocalScale, new(IsAboutToBeFilled() ? 1.14f : 1), 0.3f);
    }

    /// <summary>
    /// The cube's position is moved to the field's height and given no size, so only its x and z
    /// count, however high it is held.
    /// </summary>
    bool IsAboutToBeFilled() => Field.currentCube is null && GeneralControl.Instance.keepedCube is { } cube &&
        Owner.Get<Collider>().Bounds.Overlaps(Bounds.Around(cube.Position with { Y = Position.Y }, default));

    void Celebrate()
    {
        if (!IsRunning)
            return;

        pad.Flash();
        // Filled must be raised after currentCube is set, since it is read here unchecked.
        Field.currentCube!.Owner.PulseAtHit(ref canBounce, 0.2f);
        burst.Play();
        warriorGlow.Play();
        chime.Play();
    }
}
