/*
 * Plays one action in a fresh headless scene and checks that the expected clip is among those its
 * audio sources played. Actions supplies the cases; the test lets the scene settle and hands the
 * action to Heard, which compares the play counts from before and after. Sounds from the opening
 * of the scene are therefore left out.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Feeding;
using Kelapuk.Games.Runner;

namespace Kelapuk.Tests.Scenes;

/// <summary>What a player hears answer an action: each action its own cue, through the game's own sources.</summary>
public class ActionCueTests
{
    private static readonly SceneRegistry Table = SceneTable.Create();

    /// <summary>
    /// The second text only names the action in the failure message. Waits inside an action come on
    /// top of the 0.6 s of settling, and the longer ones let a countdown, a jump or a duck finish
    /// before the cue is looked for.
    /// </summary>
    public static TheoryData<string, string, Action<HeadlessGame>, string> Actions() => new()
    {
        // scene, what the player does (after the scene has settled), the cue that must be among those heard
        { SceneNames.Runner, "jumps", g => g.PressKey(Key.Up), RunnerSounds.Jump },
        { SceneNames.Runner, "jumps and lands", g => { g.PressKey(Key.Up); g.RunSeconds(1.5); }, RunnerSounds.Land },
        { SceneNames.Runner, "ducks", g => g.PressKey(Key.Down), RunnerSounds.Duck },
        { SceneNames.Runner, "ducks and stands up", g => { g.PressKey(Key.Down); g.RunSeconds(1.2); }, RunnerSounds.StandUp },
        { SceneNames.ClimbOne, "climbs a step once the race opens", g => { g.RunSeconds(3); g.KeyDown(Key.Up); g.Frames(3); g.KeyUp(Key.Up); }, ClimbSounds.Step },
        { SceneNames.Feeding, "waits out the countdown", g => g.RunSeconds(3.2), SharedCues.Go },
        { SceneNames.Feeding, "opens the left mouth", g => { g.RunSeconds(3.2); g.PressKey(Key.Left); }, FeedingSounds.Open },
        { SceneNames.Menu, "opens the settings", g => g.Click("Pengaturan"), Sounds.Click },
        { SceneNames.Menu, "turns the sound effects off", g => { g.Click("Pengaturan"); g.RunSeconds(0.6); g.Click("NYALA"); }, SharedCues.Toggle },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void The_action_is_answered_by_its_own_cue(string scene, string action, Action<HeadlessGame> act, string cue)
    {
        var game = new HeadlessGame(Table, scene);
        game.RunSeconds(0.6);
        var heard = Heard(game, act);
        // Other clips may sound as well, so the cue has to be among them and need not be alone.
        Assert.True(heard.Contains(cue), $"{action}: heard {string.Join(", ", heard)}");
    }

    /// <summary>The clips every audio source of the scene played while the player acted.</summary>
    private static List<string> Heard(HeadlessGame game, Action<HeadlessGame> act)
    {
        var before = Sources(game).ToDictionary(s => s, s => s.PlayCount);
        act(game);
        var heard = new List<string>();
        // Sources are listed again because the action may have added some; one not seen before
        // starts from 0, so its plays count from the first. With 2 plays before and 4 after, plays
        // 3 and 4 are read. A play without a clip is skipped.
        foreach (var source in Sources(game))
            for (var play = before.GetValueOrDefault(source) + 1; play <= source.PlayCount; play++)
                if (source.ClipOfPlay(play) is { } clip) heard.Add(clip);
        // Grouped by source, not in the order of hearing, and a clip played twice is in the list
        // twice.
        return heard;
    }

    private static IEnumerable<AudioSource> Sources(HeadlessGame game) => game.Scene.Objects.SelectMany(o => o.Components).OfType<AudioSource>();
}
