namespace Cubevolley.Content;

/// <summary>A flat block with rounded corners and a soft upper edge: the shape of most things on the board.</summary>
static class RoundedSlab
{
    /// <summary>Its top lies at <paramref name="top"/>, and it reaches down from there.</summary>
    /// <param name="steps">The facets of each corner.</param>
    /// <param name="isCovered">Something lies on it, so its top, which would cost as much unseen, is left out.</param>
    public static Model Rounded(
        this Model model, Color color, Vector3 size, Vector3 top,
        float radius, float bevel, int steps = 4, bool isCovered = false)
    {
        Vertex[] Ring(float depth, float inset, Vector3? normal = null) => [..
            from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            let outward = Space.Euler(0, 90 * (corner + (float)step / steps), 0).Turn(Space.Forward)
            let hub = new Vector3(corner < 2 ? 1 : -1, 0, corner is 0 or 3 ? 1 : -1) * (size / 2 - new Vector3(radius))
            select new Vertex(top + hub + outward * (radius - inset) - Space.Up * depth, normal ?? outward, color)];

        var (foot, shoulder, crown) = (Ring(size.Y, 0), Ring(bevel, 0), Ring(0, bevel, Space.Up));
        for (var i = 0; i < foot.Length; i++)
        {
            var next = (i + 1) % foot.Length;
            model.Face(foot[i], foot[next], shoulder[next], shoulder[i]).Face(shoulder[i], shoulder[next], crown[next], crown[i]);
        }

        return (isCovered ? model : model.Face(crown)).Face(Ring(size.Y, 0, -Space.Up));
    }
}
