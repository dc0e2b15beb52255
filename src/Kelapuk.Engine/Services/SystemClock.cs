/*
 * Reads the system's local time afresh on each call, storing nothing.
 */
namespace Kelapuk.Engine;

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}
