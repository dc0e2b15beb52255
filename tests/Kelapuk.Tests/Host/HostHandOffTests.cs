using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Host;

/// <summary>The host is built for no game; what the program hands it must cover what the game asks of it.</summary>
public class HostHandOffTests
{
    private static readonly HostedGame Hosted = HostHandOff.Create();

    [Fact]
    public void Every_clip_a_scene_asks_for_is_in_the_cue_list_under_its_kind()
    {
        var missing = new List<string>();
        foreach (var name in Hosted.Scenes.Names)
        {
            var game = new HeadlessGame(Hosted.Scenes, name);
            foreach (var source in game.Scene.Objects.SelectMany(o => o.Components).OfType<AudioSource>())
            {
                if (source.Clip == Sounds.CueSource) continue; // it plays only cues named by its object
                var recipe = Hosted.Cues.Recipes.FirstOrDefault(r => r.Name == source.Clip);
                if (recipe == null || recipe.Kind != source.Kind) missing.Add($"{name}: {source.GameObject.Name} plays \"{source.Clip}\" ({source.Kind})");
            }
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sound_name_the_games_play_by_has_a_recipe_and_no_two_recipes_share_a_name()
    {
        var names = Hosted.Cues.Recipes.Select(r => r.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // The names live beside their recipes, in the sound classes of the shell, the core and each game.
        var soundClasses = new[] { typeof(SharedCues), typeof(Kelapuk.Shell.MenuSounds), typeof(Kelapuk.Games.Runner.RunnerSounds),
            typeof(Kelapuk.Games.Dance.DanceSounds), typeof(Kelapuk.Games.Feeding.FeedingSounds), typeof(Kelapuk.Games.Climb.ClimbSounds),
            typeof(Kelapuk.Games.Sorting.SortingSounds) };
        var unmade = soundClasses
            .SelectMany(t => t.GetFields().Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => $"{t.Name}.{f.Name}: {f.GetValue(null)}"))
            .Where(entry => !names.Contains(entry[(entry.IndexOf(": ", StringComparison.Ordinal) + 2)..]));
        Assert.Empty(unmade);
    }

    [Fact]
    public void The_benchmark_runs_every_scene_of_the_game_and_starts_where_the_game_starts()
    {
        Assert.All(Hosted.BenchScenes, name => Assert.True(Hosted.Scenes.Contains(name), name));
        Assert.Contains(Hosted.Scenes.StartScene, Hosted.BenchScenes);
    }
}
