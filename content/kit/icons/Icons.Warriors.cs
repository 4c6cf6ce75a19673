/*
 * Layers the pictures of a warrior and of the upgrades: fire rate, damage, range and number of
 * shots. The parts of the sword in Damage are drawn upright around the origin and then turned by
 * the same -45 degrees, which keeps them in line. Double, Triple and Quadra come from Volley,
 * which shapes one bullet, repeats it in a row and lays the colours over the whole row.
 */
using static Cubevolley.Platform.Shape;

namespace Cubevolley.Content;

// Warriors and what makes them stronger.
static partial class Icons
{
    /// <summary>A helmeted bust, for where no era's own portrait applies.</summary>
    public static readonly Picture Warrior = new(
        Inked(Box(0, -0.4f, 0.78f, 0.46f, 0.2f) & Box(0, -0.25f, 1, 0.38f), Palette.Blue),
        Inked(Soft(0.04f, -0.04f, 0.25f, -0.09f, 0.39f, 0, 0.41f, 0.09f, 0.39f, 0.04f, 0.25f), Palette.Red, 0.04f),
        Inked(Circle(0, 0.01f, 0.3f) + Box(0, -0.13f, 0.6f, 0.3f, 0.09f), Steel),
        Flat(Box(0, 0, 0.44f, 0.11f, 0.05f) + Box(0, -0.13f, 0.11f, 0.3f, 0.04f), Palette.Ink),
        Inked(Box(0, 0.2f, 0.07f, 0.22f, 0.03f), Palette.Gold, 0.025f));

    /// <summary>A shot with speed lines.</summary>
    public static readonly Picture FireRate = new(
    [
        Inked(Stroke(0.06f, -0.33f, 0.17f, -0.17f, 0.17f) + Stroke(0.06f, -0.41f, 0, -0.17f, 0) +
            Stroke(0.06f, -0.33f, -0.17f, -0.17f, -0.17f), Color.White, 0.035f),
        .. Solid(Box(0.08f, 0, 0.28f, 0.42f, 0.04f) +
            Soft(0.07f, 0.2f, 0.14f, 0.31f, 0.09f, 0.38f, 0, 0.31f, -0.09f, 0.2f, -0.14f), Palette.Gold),
        Flat(Box(0.01f, 0, 0.14f, 0.42f, 0.03f), Palette.Orange),
        Flat(Stroke(0.05f, 0.15f, 0.11f, 0.26f, 0.08f), Gloss),
    ]);

    /// <summary>A sword before a blast.</summary>
    public static readonly Picture Damage = new(
        Inked(Shape.Star(9, 0.43f, 0.28f), Palette.Red),
        Inked(Stroke(0.09f, 0, -0.2f, 0, -0.42f).Turned(-45), Palette.Wood, 0.035f),
        Inked(Polygon(Points([-0.085f, -0.2f, -0.085f, 0.38f, 0, 0.53f, 0.085f, 0.38f, 0.085f, -0.2f])).Turned(-45),
            Color.White, 0.035f),
        Flat(Polygon(Points([0, -0.2f, 0, 0.53f, 0.085f, 0.38f, 0.085f, -0.2f])).Turned(-45), Steel.Darker(0.12f)),
        Inked(Stroke(0.09f, -0.17f, -0.2f, 0.17f, -0.2f).Turned(-45), Palette.Gold, 0.035f));

    /// <summary>A gun sight.</summary>
    public static readonly Picture Range = new(
        Inked(Circle(0, 0, 0.36f), Palette.Blue),
        Flat(Circle(0, 0, 0.24f), Color.White),
        Inked(Union(Enumerable.Range(0, 4).Select(side => Stroke(0.06f, 0, 0.22f, 0, 0.42f).Turned(side * 90))),
            Color.White, 0.03f),
        Flat(Circle(0, 0, 0.1f), Palette.Red));

    public static readonly Picture Double = Volley(2, Palette.Green);
    public static readonly Picture Triple = Volley(3, Palette.Orange);
    public static readonly Picture Quadra = Volley(4, Palette.Pink);

    /// <summary>Bullets side by side, as many as there are shots.</summary>
    static Picture Volley(int shots, Color color)
    {
        // Two shots would get 0.46 each, so the cap of 0.36 applies; three get about 0.307 and
        // four 0.23, which keeps the row within 0.92.
        var spacing = MathF.Min(0.36f, 0.92f / shots);
        // Taking 0.025 off each side leaves 0.05 between neighbours; four shots give a radius of
        // 0.09.
        var radius = spacing / 2 - 0.025f;
        // The tip's lower corners lie 0.55 of the radius from the middle and grow by 0.45 of it,
        // so the tip's foot is as wide as the case.
        var bullet = Box(0, -0.1f, radius * 2, 0.46f, 0.03f) +
            Soft(radius * 0.45f, -radius * 0.55f, 0.13f, 0, 0.32f, radius * 0.55f, 0.13f);
        // Centres the row: two shots sit at -0.18 and 0.18. Dividing by 2f keeps the half that
        // whole-number division would drop for an even count. At least one shot is needed, as
        // Aggregate without a seed throws on an empty sequence.
        var row = Union(Enumerable.Range(0, shots).Select(shot => bullet.Moved((shot - (shots - 1) / 2f) * spacing, 0)));
        // Gold covers the row below -0.08 and the ink band hides that edge, so the given colour is
        // left on the upper part.
        return new(
            Inked(row, color),
            Flat(row & Box(0, -0.25f, 1, 0.34f), Palette.Gold),
            Flat(row & Box(0, -0.08f, 1, 0.03f), Palette.Ink));
    }
}
