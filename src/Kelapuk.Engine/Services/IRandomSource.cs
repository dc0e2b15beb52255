namespace Kelapuk.Engine;

public interface IRandomSource
{
    /// <summary>A uniform integer with <paramref name="min"/> included and <paramref name="max"/> excluded.</summary>
    int Range(int min, int max);
}
