using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>A labelled stand-in for a scene that is not built yet, with a way back to the menu.</summary>
public static class PlaceholderScene
{
    public static Action<Scene> For(string sceneName) => scene =>
    {
        scene.MainCamera.Background = Palette.SkyDeep;
        var card = Ui.Panel(scene, "Card", new Vector2(640, 340), new Vector2(760, 380));
        Ui.Label(scene, "Title", new Vector2(640, 250), TitleOf(sceneName), 56, Palette.Ink, card);
        Ui.Label(scene, "Note", new Vector2(640, 334), "Bagian Kelapuk ini masih dibuat.\nSampai jumpa sebentar lagi!", 28, Palette.InkSoft, card);
        var target = sceneName == SceneNames.Menu ? SceneNames.Intro : SceneNames.Menu;
        var back = Ui.Button(scene, "Back", new Vector2(640, 440), new Vector2(340, 84),
            target == SceneNames.Menu ? "Kembali ke menu" : "Kembali ke awal", () => scene.RequestLoad(target), ButtonStyle.Primary, card);
        back.Focused = true; // the only way on, so Enter takes it too
        card.Add<KeyBack>().Button = back;
    };

    /// <summary>The name a player knows the scene by: the game's title on the menu card.</summary>
    private static string TitleOf(string sceneName) => GameInfo.Of(sceneName)?.WideTitle ?? sceneName;
}
