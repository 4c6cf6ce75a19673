namespace Cubevolley.Platform;

/// <summary>A wall clock that moves only when told to, in a place with no time-zone offset.</summary>
public sealed class SteppedClock : TimeProvider
{
    long ticks = new DateTime(2030, 1, 15, 10, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
