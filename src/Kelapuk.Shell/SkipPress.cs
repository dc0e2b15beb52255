using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>What skips ahead in the intro and on the way into a game: a tap, or Enter or Space for the keyboard.</summary>
internal static class SkipPress
{
    public static bool In(InputState input) => input.PointerDown || input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space);
}
