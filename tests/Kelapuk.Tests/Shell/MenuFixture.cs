using Kelapuk.Core;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Shell;

/// <summary>The menu after its first frame, with the lives stored as given (none: the key stays absent).</summary>
internal static class MenuFixture
{
    public static HeadlessGame Open(int? lives = null)
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu);
        if (lives is { } n) game.Prefs.SetInt(PrefKeys.Lives, n);
        game.Frame();
        return game;
    }
}
