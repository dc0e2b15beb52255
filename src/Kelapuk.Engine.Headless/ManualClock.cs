namespace Kelapuk.Engine.Headless;

/// <summary>A clock that moves only when told to; the headless harness advances it with game time.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    public DateTime Now { get; set; } = start;

    public void Advance(TimeSpan by) => Now += by;
}
