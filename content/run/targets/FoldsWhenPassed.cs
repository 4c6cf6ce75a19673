namespace Cubevolley.Content;

/// <summary>Tips a gate or gantry over behind the squad, where it would block the view. A knock-back stands it up.</summary>
sealed class FoldsWhenPassed : Component
{
    const float FoldBegins = 1;
    const float FoldLength = 3.5f;
    const float FoldedDegrees = -100;

    /// <summary>It would stay behind on the road as a smudge.</summary>
    public BlobShadow? Shadow;

    protected override void Update()
    {
        var folded = Math.Clamp((RunObject.Instance.Position.Z - Position.Z - FoldBegins) / FoldLength, 0, 1);
        Owner.LocalRotation = Space.Euler(FoldedDegrees * folded * folded, 0, 0);
        Shadow?.Enabled = folded < 1;
    }
}
