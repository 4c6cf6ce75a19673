/// <summary>Arithmetic on vectors, component by component.</summary>
public static class Vector3Utils
{
    public static Vector3 Add(params Vector3[] vectors) => vectors.Aggregate(Vector3.Zero, Vector3.Add);

    /// <summary>The first, less all the others.</summary>
    public static Vector3 Substract(params Vector3[] vectors) =>
        vectors is [var first, .. var rest] ? first - Add(rest) : default;

    public static Vector3 Multiply(params Vector3[] vectors) => vectors.Aggregate(Vector3.One, Vector3.Multiply);

    public static bool Approximately(Vector3 a, Vector3 b, float tolerance) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), new(tolerance));
}
