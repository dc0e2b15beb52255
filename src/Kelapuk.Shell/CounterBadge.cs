using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell.Art;

namespace Kelapuk.Shell;

/// <summary>The lives and gehu cards of the shell's bars, with the heart and gehu pictures every game shows too.</summary>
public static class CounterBadge
{
    private const float BarHeight = 56f;

    // Drawn once: every badge, card and panel shows these same two pictures.
    private static readonly Sprite HeartIcon = DrawHeart();
    private static readonly Sprite CoinIcon = Kelapuk.Art.Gehu.Interface(19, name: "icon.gehu");

    /// <summary>The heart and the coin of every game's cards and panels, handed to the games by the scene table.</summary>
    public static HudIcons Icons() => new(HeartIcon, CoinIcon);

    public static TextLabel Lives(Scene scene, string name, Vector2 centre, GameObject? parent = null) =>
        HudCard.Counter(scene, name, centre, HeartIcon, name + "Text", parent: parent, height: BarHeight);

    public static TextLabel Gehu(Scene scene, string name, Vector2 centre, GameObject? parent = null) =>
        HudCard.Counter(scene, name, centre, CoinIcon, name + "Text", parent: parent, height: BarHeight);

    /// <summary>The lives and gehu badges, each showing the stored count as it changes.</summary>
    public static void Stored(Scene scene, Vector2 livesCentre, Vector2 gehuCentre, GameObject? parent = null)
    {
        var lives = Lives(scene, "LivesBadge", livesCentre, parent);
        lives.GameObject.Add<LifeText>().LT = lives;
        Gehu(scene, "GehuBadge", gehuCentre, parent).GameObject.Add<GehuTextH>();
    }

    private static Sprite DrawHeart()
    {
        var b = new SpriteBuilder("icon.heart");
        Heart.Draw(Pen.Interface(b, default), 0, 2, 17);
        return b.Build();
    }
}
