namespace Cubevolley.Platform;

/// <summary>A seeded source of chance.</summary>
public sealed class Chance(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For all that decides the game. The same seed and input give the same draws.</summary>
    public static Chance Rules => Engine.Current.RulesChance;

    /// <summary>For looks and sounds, so that changing them never changes the game.</summary>
    public static Chance Cosmetic => Engine.Current.CosmeticChance;

    /// <summary>A draw from 0 to 1.</summary>
    public float Value() => random.NextSingle();

    public float Between(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public int Integer(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    /// <summary>A vector with each component from −1 to 1.</summary>
    public Vector3 Vector() => new(Between(-1, 1), Between(-1, 1), Between(-1, 1));
}
