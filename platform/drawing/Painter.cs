namespace Cubevolley.Platform;

/// <summary>Walks the scene and gathers what each drawable component looks like.</summary>
public sealed class Painter
{
    static readonly PerLaunch<Painter> painters = new(() => new Painter());

    /// <summary>Below this share of the screen's height, a coarse mesh looks like the fine one.</summary>
    const float SmallShare = 0.04f;

    DrawList list = new();
    Matrix4x4 worldToView;
    Vector2 halfSlope;
    float sightDistance;
    Matrix4x4? billboardTurn;
    Rect? screenClip;
    bool isOnScreen;

    /// <summary><see cref="GameTime.Now"/>.</summary>
    public float Now { get; private set; }

    public void DrawMesh(Mesh mesh, in Matrix4x4 world, in Material material, float flash = 0)
    {
        if (material.Color.A > 0 && Seen(mesh.Bounds, world, material.IgnoresFog) is { } seen)
            list.Meshes.Add(new(mesh.Coarse is { } coarse && LooksSmall(seen) ? coarse : mesh, world, material, flash));
    }

    public void DrawShadow(in ShadowDraw shadow)
    {
        if (CanSee(Bounds.Around(shadow.Center, new(shadow.Size.X, 0, shadow.Size.Y)), Matrix4x4.Identity))
            list.Shadows.Add(shadow);
    }

    /// <summary>Prepares a quad for an object: where it lies, turned by any billboard and cut by any mask above it.</summary>
    /// <returns>Null when nothing within the area can be seen.</returns>
    public QuadDraw? BeginQuad(SceneObject owner, Rect area)
    {
        var quad = new QuadDraw { World = billboardTurn is { } turn ? owner.WorldMatrix * turn : owner.WorldMatrix, Rect = area };
        if (!isOnScreen)
            return CanSee(new(new(area.Min, 0), new(area.Max, 0)), quad.World) ? quad : null;
        if (screenClip is not { } clip)
            return quad;

        // Masks that do not overlap leave an inside-out rectangle.
        if (clip.Size is not { X: > 0, Y: > 0 })
            return null;
        if (owner.ToLocal(new(clip.Min, 0)) is not { } min || owner.ToLocal(new(clip.Max, 0)) is not { } max)
            return null;

        quad.Clip = new(Vector2.Min(min.XY(), max.XY()), Vector2.Max(min.XY(), max.XY()));
        return quad.Clip.Intersection(area).Size is { X: > 0, Y: > 0 } ? quad : null;
    }

    public void DrawQuad(in QuadDraw quad) => (isOnScreen ? list.ScreenQuads : list.WorldQuads).Add(quad);

    internal static void Paint(IReadOnlyList<SceneObject> roots, DrawList list) => painters.Value.PaintScene(roots, list);

    void PaintScene(IReadOnlyList<SceneObject> roots, DrawList target)
    {
        list = target;
        list.Clear();
        list.Ambience = Atmosphere.Current;
        list.Camera = Camera.MainOrNull?.View;
        Now = GameTime.Now;
        if (list.Camera is { } camera)
        {
            worldToView = camera.WorldToView;
            halfSlope = new Vector2(list.Aspect, 1) * Screen.Center.Y / camera.FocalLength;
            sightDistance = MathF.Min(list.Ambience.FogEnd, camera.FarClip);
        }

        isOnScreen = false;
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i]);

        isOnScreen = true;
        foreach (var canvas in ScreenCanvas.BackToFront)
            Visit(canvas.Owner, canvas);
    }

    void Visit(SceneObject node, ScreenCanvas? entered = null)
    {
        if (!node.IsActive || (node.Rect is not null && node.Find<ScreenCanvas>() != entered))
            return;

        var (outerTurn, outerClip) = (billboardTurn, screenClip);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } component)
                Adopt(component);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IDrawable drawable and Component { Enabled: true })
                drawable.Draw(this);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i]);
        (billboardTurn, screenClip) = (outerTurn, outerClip);
    }

    /// <summary>Takes on what a component changes for itself and all below it.</summary>
    void Adopt(Component component)
    {
        switch (component)
        {
            case Mask mask:
                screenClip = mask.ScreenRect.Intersection(screenClip ?? Rect.Everywhere);
                break;
            case Billboard when list.Camera is { } camera:
                var turn = camera.Rotation * Quaternion.Inverse(component.Owner.Rotation);
                billboardTurn = Matrix4x4.CreateTranslation(-component.Position) * Matrix4x4.CreateFromQuaternion(turn) *
                    Matrix4x4.CreateTranslation(component.Position);
                break;
        }
    }

    bool CanSee(in Bounds local, in Matrix4x4 world) => Seen(local, world, ignoresFog: false) is not null;

    /// <returns>The bounds in the camera's space, or null if none of them is in sight.</returns>
    Bounds? Seen(in Bounds local, in Matrix4x4 world, bool ignoresFog)
    {
        if (list.Camera is null)
            return null;

        var seen = local.Transformed(world * worldToView);
        var reach = halfSlope * seen.Max.Z;
        var isInSight = seen.Max.Z > 0 && (ignoresFog || seen.Min.Z < sightDistance) &&
            seen.Min.X < reach.X && seen.Max.X > -reach.X && seen.Min.Y < reach.Y && seen.Max.Y > -reach.Y;
        return isInSight ? seen : null;
    }

    /// <summary>Whether something this big in the camera's space spans less than a small share of the screen's height.</summary>
    bool LooksSmall(in Bounds seen)
    {
        var size = seen.Max - seen.Min;
        return MathF.Max(size.X, size.Y) < SmallShare * 2 * halfSlope.Y * seen.Min.Z;
    }
}
