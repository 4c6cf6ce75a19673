namespace Cubevolley.Platform;

/// <summary>How a surface looks. It is a value: changing one object's material changes no other's.</summary>
public struct Material(Color color)
{
    /// <summary>With alpha below 1 the surface is see-through.</summary>
    public Color Color = color;

    /// <summary>The strength of the highlight, from 0 (chalk) to 1 (polished plastic).</summary>
    public float Gloss = 0.35f;

    /// <summary>From 0 (lit by sun and sky) to 1 (its own colour whatever the light).</summary>
    public float Glow;

    /// <summary>For what hangs in the sky: it keeps its colour however far away it is, up to the camera's far clip.</summary>
    public bool IgnoresFog;

    /// <summary>
    /// For the land, the road and the far distance: solid surfaces that cover much of the picture and stand in front of
    /// little. They are drawn before all else, so that a software driver's threads paint those large areas while the many
    /// small things are still being handed over.
    /// </summary>
    public bool IsGround;

    /// <summary>Pale chevrons that point along the mesh's z, this many to a unit; 0 for none.</summary>
    public float Stripes;

    /// <summary>Slides the chevrons, in periods: a falling y moves them forward.</summary>
    public Vector2 StripeOffset;

    public static implicit operator Material(Color color) => new(color);
}
