namespace Kelapuk.Engine;

public interface IRandomSource
{
    /// <summary>A uniform integer with <paramref name="min"/> included and <paramref name="max"/> excluded.</summary>
    int Range(int min, int max);

    /// <summary>
    /// The same roll under a name that says what it decides ("hand", "move"), so a test can script it by
    /// that name; a source that keeps no names just rolls.
    /// </summary>
    int Range(int min, int max, string name) => Range(min, max);
}
