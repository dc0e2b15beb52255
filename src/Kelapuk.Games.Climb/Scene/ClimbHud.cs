/*
 * Lays out what the race shows over the course: the height gauge, the tag for a rival out of view,
 * the level card and the pickup counter. Build copies the climbers' transforms from the controller
 * into ClimbGauge and RivalPointer, so playerTR and enemyTR must be set on it beforehand.
 */
using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>The gauge of both climbers' heights and the level's caption.</summary>
internal static class ClimbHud
{
    public const float GaugeX = 1212, TrackTop = 150, TrackBottom = 610;

    public static void Build(Scene scene, ManjatHandlerBase mh, HudIcons icons)
    {
        var level = mh.Level;
        // The panel reaches 55 past the track at both ends: 460 + 110 = 570 high around y 380, so
        // from 95 to 665. That leaves room for the flag, whose tip is at 102.
        Ui.Panel(scene, "Gauge", new Vector2(GaugeX, (TrackTop + TrackBottom) / 2), new Vector2(64, TrackBottom - TrackTop + 110),
            Palette.PanelFill.WithAlpha(0.85f), blocksPointer: false, cornerRadius: 24);
        // Placed at y 0 so that Track can draw in canvas heights directly.
        Ui.Picture(scene, "Gauge Track", new Vector2(GaugeX, 0), Track(), null);
        var gauge = scene.Create("ClimbGauge").Add<ClimbGauge>();
        gauge.playerTR = mh.playerTR;
        gauge.enemyTR = mh.enemyTR;
        gauge.bottomY = level.FloorY;
        gauge.finishY = level.FinishHeight;
        gauge.trackTop = TrackTop;
        gauge.trackBottom = TrackBottom;
        // The markers stand 10 to either side of the track's middle, so both can be made out when
        // the climbers are level.
        gauge.enemyMarker = Ui.Picture(scene, "Gauge Rival", new Vector2(GaugeX - 10, TrackBottom), Marker("rival marker", ToleLook.Rival)).Transform;
        gauge.playerMarker = Ui.Picture(scene, "Gauge Player", new Vector2(GaugeX + 10, TrackBottom), Marker("player marker", ToleLook.Tole)).Transform;

        RivalTag(scene, mh);
        HudCard.Plain(scene, "LevelCard", new Vector2(130, HudCard.TopY), 210, "LevelText", $"Level {level.Number}/3");
        var gehu = HudCard.StoredGehu(scene, new Vector2(1040, HudCard.TopY), icons);
        RewardKit.ForGehu(scene, gehu, Kelapuk.Art.Gehu.Interface(24f, name: "gehu flyer"));
    }

    private static void RivalTag(Scene scene, ManjatHandlerBase mh)
    {
        // Read once, since RivalPointer later changes only the tag's height and keeps its X.
        var x = scene.MainCamera.WorldToCanvas(mh.enemyTR.Position).X;
        var tag = Ui.Panel(scene, "Rival Tag", new Vector2(x, RivalPointer.TopY), new Vector2(170, 54), Palette.Violet,
            blocksPointer: false, cornerRadius: 27);
        var up = Ui.Label(scene, "Rival Tag Up", new Vector2(x - 58, RivalPointer.TopY), "\u2191", 36, Palette.Paper, tag, shadow: false);
        var down = Ui.Label(scene, "Rival Tag Down", new Vector2(x - 58, RivalPointer.TopY), "\u2193", 36, Palette.Paper, tag, shadow: false);
        // The digits end at x + 6 and the unit starts at x + 12, so the gap stays the same for one
        // digit or three.
        var distance = Ui.Label(scene, "Rival Tag Metres", new Vector2(x + 6, RivalPointer.TopY), "0", 28, Palette.Paper, tag, TextAlign.Right, shadow: false);
        Ui.Label(scene, "Rival Tag Unit", new Vector2(x + 12, RivalPointer.TopY), "m", 28, Palette.Paper, tag, TextAlign.Left, shadow: false);
        // The pointer has an object of its own because it switches the tag on and off; hiding the
        // tag leaves the pointer's object active.
        var pointer = scene.Create("RivalPointer").Add<RivalPointer>();
        pointer.enemyTR = mh.enemyTR;
        pointer.playerTR = mh.playerTR;
        pointer.camera = scene.MainCamera;
        pointer.tag = tag;
        pointer.up = up.GameObject;
        pointer.down = down.GameObject;
        pointer.distance = distance;
        tag.SetActive(false);
    }

    private static Sprite Track()
    {
        var b = new SpriteBuilder("gauge track").WithOutline(Palette.Ink, 3);
        b.Rect(0, (TrackTop + TrackBottom) / 2, 12, TrackBottom - TrackTop, Palette.Soil, 6);
        b.Rect(0, TrackTop - 28, 4, 40, Palette.Ink);
        b.Triangle(new(2, TrackTop - 48), new(30, TrackTop - 38), new(2, TrackTop - 28), Palette.Coral);
        return b.Build();
    }

    /// <summary>A small climber on the gauge, in the same look as on the ladder.</summary>
    private static Sprite Marker(string name, ToleLook look) => Tole.Interface(TolePoses.ClimbLeft, look, 60, 0.5f, name);
}
