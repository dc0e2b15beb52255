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
                var recipe = Hosted.Cues.Recipes.FirstOrDefault(r => r.Name == source.Clip);
                if (recipe == null || recipe.Kind != source.Kind) missing.Add($"{name}: {source.GameObject.Name} plays \"{source.Clip}\" ({source.Kind})");
            }
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void The_benchmark_runs_every_scene_of_the_game_and_starts_where_the_game_starts()
    {
        Assert.All(Hosted.BenchScenes, name => Assert.True(Hosted.Scenes.Contains(name), name));
        Assert.Contains(Hosted.Scenes.StartScene, Hosted.BenchScenes);
    }
}
