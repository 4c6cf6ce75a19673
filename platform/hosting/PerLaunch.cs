using System.Runtime.CompilerServices;

namespace Cubevolley.Platform;

/// <summary>
/// Stands in for a mutable static: keep it in a static readonly field, and every launch sees a value of its own.
/// </summary>
/// <param name="create">Makes the value at a launch's first use; without it the value starts as the default.</param>
public sealed class PerLaunch<T>(Func<T>? create = null)
{
    readonly int slot = LaunchSlots.Reserve();

    public ref T Value
    {
        get
        {
            var engine = Engine.Current;
            if (engine.Slot(slot) is not StrongBox<T> box)
            {
                box = new StrongBox<T>(create is null ? default! : create());
                engine.Slot(slot) = box;
            }

            return ref box.Value!;
        }
    }
}

static class LaunchSlots
{
    static int count;

    public static int Reserve() => Interlocked.Increment(ref count);
}
