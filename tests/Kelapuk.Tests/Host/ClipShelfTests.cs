using System.Collections.Concurrent;
using Kelapuk.Core;
using Kelapuk.Desktop.Audio;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Feeding;
using Kelapuk.Games.Runner;
using Kelapuk.Games.Sorting;
using Kelapuk.Shell;

namespace Kelapuk.Tests.Host;

/// <summary>
/// The host holds only the clips of the scene that plays and of the one it leads to: the menu never
/// makes a game's, and each game's are made on the way into it, so they are there when it starts.
/// </summary>
public class ClipShelfTests
{
    private static readonly SoundCues Cues = HostHandOff.Create().Cues;
    private static readonly SceneRegistry Table = SceneTable.Create();

    private static readonly string[][] GameClips =
    [
        Names(RunnerSounds.All), Names(DanceSounds.All), Names(FeedingSounds.All), Names(ClimbSounds.All), Names(SortingSounds.All),
    ];

    private static string[] Names(IEnumerable<SoundRecipe> recipes) => recipes.Select(r => r.Name).ToArray();

    /// <summary>A shelf whose clips are made at once, a sample long, with every recipe it was asked to make written down.</summary>
    private static ClipShelf Shelf(ConcurrentQueue<string> made) => new(Cues, recipe =>
    {
        made.Enqueue(recipe.Name);
        return new MixClip(recipe, new float[1]);
    });

    private static void Enter(ClipShelf shelf, string scene) => Assert.True(shelf.Enter(scene).Wait(TimeSpan.FromSeconds(30)), $"{scene}: the clips were never made");

    [Fact]
    public void The_menu_makes_its_own_tunes_and_the_shared_cues_and_no_clip_of_any_game()
    {
        var made = new ConcurrentQueue<string>();
        var shelf = Shelf(made);

        Enter(shelf, SceneNames.Menu);

        var menu = Names(MenuSounds.All.Concat(SharedCues.All));
        Assert.Equal(menu.Order(), made.Order());
        Assert.Equal(menu.Order(), shelf.Held.Order());
        Assert.Equal(MenuSounds.MainMusic, made.First());
    }

    /// <summary>Every clip a scene's sources name, or that it plays in its first seconds on its own, the shelf holds for it.</summary>
    [Fact]
    public void Every_clip_a_scene_names_or_plays_by_itself_is_wanted_while_it_plays()
    {
        var missing = new List<string>();
        foreach (var name in Table.Names)
        {
            var game = new HeadlessGame(Table, name);
            game.RunSeconds(4);
            if (game.SceneName != name) continue; // it moved on by itself; the scene it went to is checked as well
            var wanted = Cues.WantedIn(name).Select(r => r.Name).ToHashSet();
            foreach (var source in game.Scene.Objects.SelectMany(o => o.Components).OfType<AudioSource>())
            {
                var clips = Enumerable.Range(1, source.PlayCount).Select(source.ClipOfPlay).OfType<string>().Append(source.Clip);
                foreach (var clip in clips.Where(c => c != Sounds.CueSource && !wanted.Contains(c)))
                    missing.Add($"{name}: {source.GameObject.Name} plays \"{clip}\"");
            }
        }
        Assert.Empty(missing.Distinct());
    }

    [Theory]
    [InlineData("Jimat Run", SceneNames.Runner, 0)]
    [InlineData("Gebyar Ambyar", SceneNames.Dance, 1)]
    [InlineData("Kemek Bebek", SceneNames.Feeding, 2)]
    [InlineData("Fast to Face", SceneNames.ClimbOne, 3)]
    [InlineData("Nyaah Tong Nyampah", SceneNames.Sorting, 4)]
    public void A_games_clips_are_made_on_the_way_into_it_held_when_it_starts_and_let_go_back_at_the_menu(string title, string scene, int index)
    {
        var made = new ConcurrentQueue<string>();
        var shelf = Shelf(made);
        var game = new HeadlessGame(Table, SceneNames.Menu);
        Enter(shelf, game.SceneName);
        game.Frame();

        game.Click(title);
        Enter(shelf, game.SceneName);
        Assert.True(game.RunUntil(() => game.SceneName == scene, 15), game.SceneName);

        // Before the game scene tells the shelf it has started: what it plays must be there already.
        var held = shelf.Held.ToHashSet();
        var named = game.Scene.Objects.SelectMany(o => o.Components).OfType<AudioSource>().Select(s => s.Clip).Where(c => c != Sounds.CueSource);
        Assert.All(GameClips[index].Concat(named), clip => Assert.Contains(clip, held));
        Assert.DoesNotContain(held, clip => GameClips.Where((_, i) => i != index).Any(other => other.Contains(clip)));

        Enter(shelf, game.SceneName);
        Enter(shelf, SceneNames.Menu);
        Assert.DoesNotContain(shelf.Held, clip => GameClips[index].Contains(clip));
        Assert.Equal(made.Count, made.Distinct().Count());
    }

    /// <summary>A scene that starts while the worker is still making the last one's clips gets a task that ends with its own held.</summary>
    [Fact]
    public async Task A_scene_entered_while_clips_are_being_made_waits_for_its_own()
    {
        using var busy = new ManualResetEventSlim();
        var made = new ConcurrentQueue<string>();
        var shelf = new ClipShelf(Cues, recipe =>
        {
            busy.Wait();
            made.Enqueue(recipe.Name);
            return new MixClip(recipe, new float[1]);
        });

        var menu = shelf.Enter(SceneNames.Menu);
        var wayIn = shelf.Enter(SceneNames.RunnerTransition);
        Assert.False(wayIn.IsCompleted);
        busy.Set();

        await wayIn.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.True(menu.IsCompleted);
        Assert.Equal(Names(Cues.WantedIn(SceneNames.RunnerTransition)).Order(), shelf.Held.Order());
        Assert.Equal(made.Count, made.Distinct().Count());
    }
}
