namespace Kelapuk.Tests.Host;

/// <summary>
/// Window tests that act against the real clock (a click a second and a half after the window shows):
/// they run alone, since the heavy window tests beside them would stretch the game's frames past the
/// quarter second after which it pauses.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TimingSensitive
{
    public const string Name = "Timing-sensitive window tests";
}
