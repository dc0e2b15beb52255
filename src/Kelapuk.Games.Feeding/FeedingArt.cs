using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>The hero's animator states, the foods' pictures and the outcome panels' pictures, from the art kit.</summary>
public static class FeedingArt
{
    public const float ChewFrameSeconds = 0.09f;
    public const int ChewFrames = 4;

    /// <summary>Tole is seen chest-up here, nine times his usual size: his outlines keep about the usual weight.</summary>
    private const float CloseUpInk = 0.3f;

    public static AnimationClip[] ToleStates()
    {
        var h = FeedingLayout.ToleHeight;
        var look = ToleLook.Tole;
        return new[]
        {
            AnimationClip.Still(BebekPlayer.OpenRight, Tole.Sprite(TolePoses.MouthOpenRight, look, h, inkScale: CloseUpInk)),
            AnimationClip.Still(BebekPlayer.OpenLeft, Tole.Sprite(TolePoses.MouthOpenLeft, look, h, inkScale: CloseUpInk)),
            AnimationClip.Still(BebekPlayer.Sick, Tole.Sprite(TolePoses.MouthsSick, look, h, inkScale: CloseUpInk)),
            AnimationClip.Still(BebekPlayer.Sad, Tole.Sprite(TolePoses.MouthsShut.Named("mouths sad", ToleFace.Sad), look, h, inkScale: CloseUpInk)),
            AnimationClip.Still(BebekPlayer.Happy, Tole.Sprite(TolePoses.MouthsShut.Named("mouths happy", ToleFace.Grin), look, h, inkScale: CloseUpInk)),
            Chew(FeedingCatch.EatRight, TolePoses.EatRight),
            Chew(FeedingCatch.EatLeft, TolePoses.EatLeft),
        };
    }

    // Two bites, then the mouth opens again for the next food.
    private static AnimationClip Chew(string state, TolePose[] eat) =>
        Tole.Clip(state, new[] { eat[0], eat[1], eat[0], eat[1] }, ToleLook.Tole, FeedingLayout.ToleHeight,
            frameSeconds: ChewFrameSeconds, loop: false, inkScale: CloseUpInk);

    /// <summary>The duck flaps as it flies.</summary>
    public static AnimationClip Duck() => new("bebekterbang", Foods.Bebek(FeedingLayout.FoodArtSize), 0.14f);

    /// <summary>Plastic comes as a bottle or a bag, never round like the duck and the coin.</summary>
    public static Sprite[] Plastic() => new[] { Foods.Bottle(FeedingLayout.FoodArtSize), Foods.Bag(FeedingLayout.FoodArtSize) };

    public static AnimationClip Coin() => Gehu.Shine("gehushine", FeedingLayout.FoodArtSize * 0.4f);

    // ---- outcome pictures, in pixels ----

    /// <summary>Tole between the two mishaps: a duck flying off and plastic crossed out; mirrored for the second panel.</summary>
    public static Sprite Mishap(bool mirrored) => Picture(mirrored ? "celaka 2" : "celaka 1", TolePoses.MouthsShut, 0, p =>
    {
        var side = mirrored ? -1 : 1;
        Foods.DrawBebek(p.At(-side * 105, 20, 75), wingUp: true);
        var bottle = p.At(side * 105, 0, 100);
        Foods.DrawBottle(bottle);
        bottle.Ink(0.03f).Line(-0.35f, -0.45f, 0.35f, 0.3f, 0.09f, Palette.Bad).Line(-0.35f, 0.3f, 0.35f, -0.45f, 0.09f, Palette.Bad);
    });

    public static Sprite Full() => Picture("kenyang", TolePoses.Cheer, -50, p => Gehu.Draw(p, 55, 10, 30));

    public static Sprite Champion() => Picture("juara", TolePoses.Cheer, 0, p =>
    {
        Gehu.Draw(p, -110, 10, 26);
        Gehu.Draw(p, 110, 10, 26);
    });

    // Tole 130 pixels tall, and what the game adds beside him, drawn with a y-up pen.
    private static Sprite Picture(string name, TolePose pose, float toleX, Action<Pen> beside)
    {
        var b = new SpriteBuilder(name);
        var pen = Pen.Interface(b).Up();
        Tole.Draw(pen.Figure(toleX, -65, 130), pose, ToleLook.Tole);
        beside(pen);
        return b.Build();
    }
}
