using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

/// <summary>
/// The game tells its host a crossfade is coming while the scene still looks as it was shown, so the
/// host can keep that picture then and not copy every frame in case. A notice after the change would
/// fade from the new look into itself.
/// </summary>
public class CrossfadeNoticeTests
{
    private sealed class Changer : Component
    {
        public string Mode = "";
        public GameObject Sign = null!;

        public override void Update()
        {
            if (Time.Frame != 3) return;
            switch (Mode)
            {
                case "stage":
                    Scene.RequestCrossfade();
                    Sign.SetActive(false);
                    break;
                case "load":
                    Scene.RequestLoad("Other");
                    break;
                case "missing scene":
                    Scene.RequestLoad("Nowhere");
                    break;
            }
        }
    }

    public static TheoryData<string, string[]> Cases => new()
    {
        { "stage", ["Test, sign shown, 0 crossfades"] },
        { "load", ["Test, sign shown, 0 crossfades"] },
        { "missing scene", [] },
        { "nothing", [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_notice_comes_once_before_the_change(string mode, string[] expected)
    {
        var game = TestScenes.Run(s =>
        {
            var sign = s.Create("sign");
            var changer = s.Create("changer").Add<Changer>();
            changer.Mode = mode;
            changer.Sign = sign;
        });
        var notices = new List<string>();
        game.Game.CrossfadeComing += scene => notices.Add(
            $"{game.SceneName}, sign {(scene.Find("sign")!.IsShown ? "shown" : "hidden")}, {scene.Crossfades} crossfades");
        game.Frames(6);
        Assert.Equal(expected, notices);
    }
}
