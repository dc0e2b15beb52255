/*
 * Checks the watch that tells which objects are drawn differently from the frame before. Stage
 * builds a scene with objects of several kinds, Watched runs a frame and then WatchLooks, and the
 * tests read the results from each object's still counters and from a version number per layer. A
 * counter of 0 means the object changed in the latest watch. The watch has to come after the
 * frame, so that it sees the state the frame left.
 */
using System.Numerics;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Engine.Tests;

public class LookWatchTests
{
    /// <summary>
    /// Two different sprites, so that swapping one for the other is a real change of look.
    /// </summary>
    private static readonly Sprite Square = new SpriteBuilder("square").Rect(0, 0, 1, 1, Color.White).Build();
    private static readonly Sprite Round = new SpriteBuilder("round").Circle(0, 0, 0.5f, Color.White).Build();

    private static HeadlessGame Stage() => TestScenes.Run(s =>
    {
        var hero = s.Create("hero");
        hero.Add<SpriteRenderer>().Sprite = Square;
        // A child of hero, so moving, turning, scaling or hiding hero must mark it too, while
        // changing hero's sprite or colour must not.
        s.Create("hat", hero).Add<SpriteRenderer>().Sprite = Round;
        var sky = s.Create("sky");
        sky.Add<SpriteRenderer>().Sprite = Square;
        // A factor of one makes the sky follow the camera fully, so a camera move leaves it in the
        // same place on screen.
        sky.Add<Parallax>().Factor = Vector2.One;
        s.Create("ground").Add<SpriteRenderer>().Sprite = Square;
        s.CreateUi("score", new Vector2(100, 40), new Vector2(120, 40)).Add<TextLabel>().Text = "12";
        s.CreateUi("play", new Vector2(640, 600), new Vector2(200, 80)).Add<Button>().Label = "MAIN";
        s.CreateUi("panel", new Vector2(640, 360), new Vector2(400, 300)).Add<UiPanel>();
        // Not played here, so it adds no change of its own until a test starts it.
        s.Create("sparks").Add<ParticleEffect>();
    });

    /// <summary>A frame of the game and the look watch the host makes after it.</summary>
    private static void Watched(HeadlessGame game, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Frame();
            game.Scene.WatchLooks();
        }
    }

    // The third column, when given, is what changed within its own space; else the same objects.
    public static TheoryData<string, string[], string[]?> Changes => new()
    {
        { "move", ["hero", "hat"], null },
        { "turn", ["hero", "hat"], null },
        { "grow", ["hero", "hat"], null },
        { "sprite", ["hero"], null },
        { "colour", ["hero"], null },
        { "hide", ["hero", "hat"], null },
        { "order", ["ground"], null },
        { "text", ["score"], null },
        { "outline", ["score"], null },
        { "language", ["hero", "hat", "sky", "ground", "score", "play", "panel"], null },
        { "slide", ["score"], null },
        { "hover", ["play"], null },
        { "disable", ["play"], null },
        { "panel fill", ["panel"], null },
        { "same text again", [], null },
        { "camera", ["hero", "hat", "ground"], [] },
        { "zoom", ["hero", "hat", "sky", "ground"], null },
        { "new object", ["new"], null },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_in_how_an_object_is_drawn_marks_it_and_only_it_as_changed(string change, string[] changed, string[]? changedInSpace)
    {
        var game = Stage();
        // Several watches first, so that every counter has left 0 and a 0 later can come from the
        // change alone.
        Watched(game, 3);
        var hero = game.Require("hero");
        switch (change)
        {
            // Far less than a pixel, yet it must count: the watch has no tolerance for small
            // moves.
            case "move": hero.Transform.Position += new Vector2(0.001f, 0); break;
            case "turn": hero.Transform.Rotation = 5; break;
            case "grow": hero.Transform.LocalScale = new Vector2(2, 2); break;
            case "sprite": hero.GetRequired<SpriteRenderer>().Sprite = Round; break;
            case "colour": hero.GetRequired<SpriteRenderer>().Color = Color.Hex("#ff0000"); break;
            case "hide": hero.SetActive(false); break;
            case "order": game.Require("ground").SortingOrder = 3; break;
            case "slide": game.Require("score").Transform.Position += new Vector2(1, 0); break;
            // The label starts as "12", so 13 gives a different text.
            case "text": game.Require("score").GetRequired<TextLabel>().SetNumber(13); break;
            case "outline": game.Require("score").GetRequired<TextLabel>().Outline = Color.Hex("#000000"); break;
            case "language": game.Settings.Language = "en"; break;
            case "hover": game.PointerMove(new Vector2(640, 600)); break;
            case "disable": game.Require("play").GetRequired<Button>().Enabled = false; break;
            case "panel fill": game.Require("panel").GetRequired<UiPanel>().Fill = Color.Hex("#000000"); break;
            // Builds a separate string with equal characters, so a watch that compared references
            // instead of content would report a change here.
            case "same text again": game.Require("score").GetRequired<TextLabel>().Text = new string("12".AsSpan()); break;
            case "camera": game.Scene.MainCamera.Transform.Position = new Vector2(0, 2); break;
            // Zoom rescales the sky as well, unlike a camera move, and counts as a change within
            // the world's own space.
            case "zoom": game.Scene.MainCamera.OrthographicSize = 4; break;
            case "new object": game.Scene.Create("new").Add<SpriteRenderer>().Sprite = Square; break;
        }
        // Read after the change but before the watch, since it is the watch that has to raise the
        // versions.
        var versions = (game.Scene.LookVersion(Layer.World), game.Scene.LookVersion(Layer.Interface));
        Watched(game);

        // The effect and the camera are left out, as the rows do not list them. Both sides are
        // sorted, so the order of objects does not matter.
        var moved = game.Scene.Objects.Where(o => o.StillFrames == 0 && o.Name != "sparks" && o.Name != "Main Camera").Select(o => o.Name);
        Assert.Equal(changed.Order(), moved.Order());
        var movedInSpace = game.Scene.Objects.Where(o => o.StillInSpaceFrames == 0 && o.Name != "sparks" && o.Name != "Main Camera").Select(o => o.Name);
        // A row without a third column expects the same objects in both spaces.
        Assert.Equal((changedInSpace ?? changed).Order(), movedInSpace.Order());
        // A layer's version should move exactly when one of its objects is listed. For "same text
        // again" the list is empty, so both versions must stay.
        var worldChanged = changed.Any(n => game.Scene.Find(n)?.Layer == Layer.World);
        var interfaceChanged = changed.Any(n => game.Scene.Find(n)?.Layer == Layer.Interface);
        Assert.Equal(worldChanged, game.Scene.LookVersion(Layer.World) != versions.Item1);
        Assert.Equal(interfaceChanged, game.Scene.LookVersion(Layer.Interface) != versions.Item2);
    }

    [Fact]
    public void Each_language_gives_every_object_a_look_of_its_own_and_switching_back_gives_the_first_again()
    {
        // The host keys its kept pictures by these looks: one made in the other language must not match.
        var game = Stage();
        Watched(game, 2);
        // Copies the looks into an array in object order. No object is added, removed or hidden
        // between calls, so equal positions in two arrays belong to the same object.
        ulong[] Looks() => game.Scene.Objects.Where(o => o.IsShown).Select(o => o.WatchedLook).ToArray();
        var first = Looks();

        game.Settings.Language = "en";
        Watched(game);
        var other = Looks();
        game.Settings.Language = TextLanguage.First;
        Watched(game);

        // Holds for plain sprites too, which carry no text: the language is part of every look.
        Assert.All(first.Zip(other), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(first, Looks());
    }

    [Fact]
    public void A_still_scene_stays_still_while_a_playing_effect_changes_every_frame_and_a_removed_object_changes_its_layer()
    {
        var game = Stage();
        Watched(game, 2);
        var sparks = game.Require("sparks").GetRequired<ParticleEffect>();
        sparks.Play();
        Watched(game, 5);
        Assert.Equal(0, game.Require("sparks").StillFrames);
        // The five watched frames with the effect playing must not reset anything else, so every
        // other counter has reached at least 5.
        Assert.All(game.Scene.Objects.Where(o => o.Name != "sparks"), o => Assert.True(o.StillFrames >= 5, o.Name));

        sparks.Stop();
        // The effect needs to settle after Stop before the version read below can serve as a
        // steady baseline.
        Watched(game, 2);
        Assert.True(game.Require("sparks").StillFrames > 0);
        var version = game.Scene.LookVersion(Layer.World);
        Watched(game, 3);
        Assert.Equal(version, game.Scene.LookVersion(Layer.World));

        game.Scene.Destroy(game.Require("ground"));
        Watched(game);
        // A destroyed object has no counter left to read, so the layer's version is what reveals
        // that it is gone.
        Assert.NotEqual(version, game.Scene.LookVersion(Layer.World));
    }

    [Fact]
    public void Watching_the_looks_of_a_still_scene_allocates_nothing()
    {
        var game = Stage();
        // Runs the watch beforehand, so that first-use allocations fall outside the measurement.
        Watched(game, 3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the watch alone, without frames, so that the byte count covers nothing else the
        // engine does.
        for (var i = 0; i < 100; i++) game.Scene.WatchLooks();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
