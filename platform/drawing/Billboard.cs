namespace Cubevolley.Platform;

/// <summary>Turns the texts and images on and below its object to the camera.</summary>
public sealed class Billboard : Component;
