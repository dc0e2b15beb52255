namespace Kelapuk.Engine;

/// <summary>Two objects touching after a step; A was created before B.</summary>
internal readonly record struct ContactPair(GameObject A, GameObject B, bool Trigger)
{
    public static long Key(GameObject a, GameObject b) => ((long)a.Id << 32) | (uint)b.Id;
}
