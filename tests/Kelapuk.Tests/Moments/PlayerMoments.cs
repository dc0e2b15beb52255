/*
 * Keeps a catalogue of named game states, each stored as a function that builds a new game and
 * plays or pushes it to that state. A test lists the names through Cases, which checks them, and
 * then calls Reach with one of them to get the running game. Scene, Running and Caught cover the
 * states that need little more than time to pass. The others use a play helper of their game and
 * often write its counters just short of a threshold, so that the game's own step crosses it. No
 * game is kept between calls, so a caller may change what it receives.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Runner;
using Kelapuk.Games.Sorting;
using Kelapuk.Tests.Climb;
using Kelapuk.Tests.Dance;
using Kelapuk.Tests.Feeding;
using Kelapuk.Tests.Runner;
using Kelapuk.Tests.Sorting;

namespace Kelapuk.Tests.Moments;

/// <summary>
/// Moments a player meets across the whole game, each reached by name from a fresh game, so the checks on
/// what a screen shows (text sizes, the sound badge's place, the outcome card) walk the same ground.
/// </summary>
internal static class PlayerMoments
{
    /// <summary>
    /// The values are functions, so nothing runs when the dictionary is created, and asking for the
    /// same name twice gives two separate games. An assert inside an entry fails the test that
    /// reached for it, before a half-prepared game is handed out.
    /// </summary>
    private static readonly Dictionary<string, Func<HeadlessGame>> All = new()
    {
        ["the intro"] = () => Scene(SceneNames.Intro),
        ["the intro's hero card"] = () => Scene(SceneNames.Intro, 7),
        ["the menu"] = () => Scene(SceneNames.Menu),
        ["the menu's settings"] = () =>
        {
            var game = Scene(SceneNames.Menu);
            game.Click("Pengaturan");
            return game;
        },
        ["a transition's opening"] = () => Scene(SceneNames.RunnerTransition),
        ["a transition's tutorial"] = () => Scene(SceneNames.SortingTransition, 6),

        ["the runner running"] = () => Running(2),
        ["the runner far along"] = () => Running(6),
        ["the runner's level banner"] = () =>
        {
            var play = new RunnerPlay();
            play.Game.Frame();
            // From 24 the hero needs less than three seconds of running to bring up the Level 2
            // text. RunUntil stops as soon as the text shows, so the game is returned with the
            // banner still up.
            play.GH.distance = 24;
            Assert.True(play.Game.RunUntil(() => play.Game.ShowsText("Level 2"), 3));
            return play.Game;
        },
        ["the runner just caught"] = () => Caught(0),
        ["the runner caught"] = () => Caught(1),
        ["the runner won"] = () =>
        {
            var play = new RunnerPlay();
            play.Game.Frame();
            // One short of the win distance, so the running game itself crosses the line and sets
            // iswin. Writing the full distance would skip that last stretch.
            play.GH.distance = RunnerRules.WinDistance - 1;
            Assert.True(play.Game.RunUntil(() => play.PH.iswin, 3));
            // iswin turns true before this extra second is run, which gives the screen time to
            // follow the flag.
            play.Game.RunSeconds(1);
            return play.Game;
        },

        ["the duel's countdown"] = () =>
        {
            var duel = new Duel();
            duel.Game.RunSeconds(1);
            return duel.Game;
        },
        ["the dancer's turn"] = () =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            duel.Game.HoldKey(Key.Space, 2);
            return duel.Game;
        },
        ["the duel lost"] = () =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            duel.Miss();
            duel.Game.RunSeconds(1);
            return duel.Game;
        },
        ["the duel won"] = () =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            // Leaves one series to do: if SeriesToWin were 5, this would store 4 and the single
            // CopySeries below would complete the fifth.
            duel.GH.seriesdone = DanceRules.SeriesToWin - 1;
            duel.CopySeries();
            duel.Game.RunSeconds(1);
            return duel.Game;
        },

        ["the feeding countdown"] = () =>
        {
            var play = new FeedingPlay();
            play.Game.RunSeconds(1);
            return play.Game;
        },
        ["the feeding game in play"] = () =>
        {
            var play = new FeedingPlay();
            play.SkipCountdown();
            play.Throw(FeedingPlay.Duck, FeedingPlay.Left);
            play.Game.RunSeconds(0.5);
            return play.Game;
        },
        ["the feeding game's level banner"] = () =>
        {
            var play = new FeedingPlay();
            play.SkipCountdown();
            // With the count at 1, the one duck thrown below is enough to finish the level.
            play.BGH.porsileftint = 1;
            var duck = play.Throw(FeedingPlay.Duck, FeedingPlay.Right);
            // The throw takes effect over several frames, so the wait is for the duck to be gone,
            // and the one frame after it lets the game draw its answer.
            Assert.True(play.Game.RunUntil(() => duck.IsDestroyed, 3));
            play.Game.Frame();
            return play.Game;
        },
        ["the feeding game lost"] = () =>
        {
            var play = new FeedingPlay();
            play.SkipCountdown();
            play.LoseToPlastic();
            play.Game.RunSeconds(1);
            return play.Game;
        },
        ["the feeding game won"] = () =>
        {
            var play = new FeedingPlay(lives: 3);
            play.SkipCountdown();
            // The same last throw as for the level banner, but made at level 3, where it brings
            // the win panel. Both values must be in place before the throw.
            play.BGH.level = 3;
            play.BGH.porsileftint = 1;
            play.Throw(FeedingPlay.Duck, FeedingPlay.Right);
            Assert.True(play.Game.RunUntil(() => play.ShownWin != null, 4));
            play.Game.RunSeconds(1);
            return play.Game;
        },

        ["the climb's start card"] = () =>
        {
            var race = new ClimbRace();
            race.Game.RunSeconds(0.6);
            return race.Game;
        },
        ["the climb's first level"] = () =>
        {
            var race = new ClimbRace();
            race.WaitForStart();
            return race.Game;
        },
        ["the climb's second level"] = () =>
        {
            var race = new ClimbRace(SceneNames.ClimbTwo);
            race.WaitForStart();
            race.Game.RunSeconds(1);
            return race.Game;
        },
        ["the climb's third level"] = () =>
        {
            var race = new ClimbRace(SceneNames.ClimbThree);
            race.WaitForStart();
            race.Game.RunSeconds(3);
            return race.Game;
        },
        ["the climb's level won"] = () =>
        {
            var race = new ClimbRace();
            race.WaitForStart();
            // Only the height is changed, and X is kept, so the player stands level with the flag
            // in his own lane. The second that follows lets the game notice the finish and show
            // its result.
            race.Player.Position = race.Player.Position with { Y = race.MH.Level.FinishHeight };
            race.Game.RunSeconds(1);
            return race.Game;
        },
        ["the climb lost"] = () =>
        {
            var race = new ClimbRace(SceneNames.ClimbThree);
            race.WaitForStart();
            // The same move as for a won level, made on the rival: whoever is at the finish height
            // first decides the race.
            race.Rival.Position = race.Rival.Position with { Y = race.MH.Level.FinishHeight };
            race.Game.RunSeconds(1);
            return race.Game;
        },

        ["the sorting game's first level"] = () =>
        {
            var play = new SortingPlay();
            play.Game.RunSeconds(1);
            return play.Game;
        },
        ["the sorting game's second level"] = () =>
        {
            var play = new SortingPlay();
            play.Game.Frame();
            // A cd of zero ends the current level. Here the game is still at its first, so the
            // next two frames take it to the second, while the won moment writes level 3
            // beforehand and gets the win panel from the same zero.
            play.NH.cd = 0;
            play.Game.Frames(2);
            return play.Game;
        },
        ["the sorting game's two hands"] = () =>
        {
            var play = new SortingPlay();
            play.BothHands(SortingPlay.KindOf(SampahTags.Anor), null);
            play.Game.Frame();
            return play.Game;
        },
        ["the sorting game lost"] = () =>
        {
            var play = SortingRoutingTests.HoldIn(false, SortingPlay.KindOf(SampahTags.Organ));
            // An Organ piece put in the Mas bin is a mismatch, and that is what loses the game.
            // Matching tags here would leave the wait below without a panel.
            play.TapBin(SampahTags.Mas);
            Assert.True(play.Game.RunUntil(() => SortingPlay.ShownPanel(play.Game) != null, 3));
            play.Game.RunSeconds(1);
            return play.Game;
        },
        ["the sorting game won"] = () =>
        {
            var play = new SortingPlay();
            play.Game.Frame();
            // The level has to be written before any frame sees the zero cd, or the game would
            // step on from its first level.
            play.NH.level = 3;
            play.NH.cd = 0;
            Assert.True(play.Game.RunUntil(() => SortingPlay.ShownWinPanel(play.Game) != null, 2));
            play.Game.RunSeconds(1);
            return play.Game;
        },
    };

    /// <summary>The named moments as theory cases; a name the catalogue lacks fails at once.</summary>
    public static TheoryData<string> Cases(params string[] names)
    {
        // Collects the unknown names first, so one exception lists them together. It is thrown
        // while the theory's cases are being built, and a misspelt name can't turn into a case
        // that fails later in Reach.
        var missing = names.Where(n => !All.ContainsKey(n)).ToArray();
        if (missing.Length > 0) throw new KeyNotFoundException($"no moment named {string.Join(", ", missing)}");
        return new TheoryData<string>(names);
    }

    /// <summary>A fresh game brought to the named moment.</summary>
    public static HeadlessGame Reach(string name) => All[name]();

    /// <summary>
    /// No input is sent, so the seconds must be few enough for the hero to survive untouched; the
    /// catalogue asks for 2 and 6.
    /// </summary>
    private static HeadlessGame Running(double seconds)
    {
        var play = new RunnerPlay();
        play.Game.RunSeconds(seconds);
        return play.Game;
    }

    /// <summary>Caught by Kunti, and <paramref name="after"/> seconds on.</summary>
    private static HeadlessGame Caught(double after)
    {
        var play = new RunnerPlay();
        play.LoseToKunti();
        // With 0 the game stays at the very frame where LoseToKunti left it, which is the just
        // caught moment; with 1 it runs on for a second.
        if (after > 0) play.Game.RunSeconds(after);
        return play.Game;
    }

    private static HeadlessGame Scene(string name, double seconds = 1)
    {
        var game = new HeadlessGame(SceneTable.Create(), name);
        // The lives are stored before any time is run, so what the scene shows during those
        // seconds is drawn with three lives in the store. The default second suits most screens,
        // while the hero card needs 7.
        game.Prefs.SetInt(PrefKeys.Lives, 3);
        game.RunSeconds(seconds);
        return game;
    }
}
