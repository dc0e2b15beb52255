using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

/// <summary>A source that answers several actions tells the host which clip each of its plays asked for.</summary>
public class AudioSourceTests
{
    [Fact]
    public void Each_play_keeps_its_own_clip_while_it_is_recent()
    {
        AudioSource source = null!;
        var game = TestScenes.Run(scene => source = scene.Create("Sound").Add<AudioSource>());
        game.Frame();
        source.Clip = "own";

        source.Play();
        foreach (var clip in new[] { "jump", "land", "duck", "jump", "stand" }) source.Play(clip);

        Assert.Equal(6, source.PlayCount);
        Assert.Equal(new string?[] { null, null, "land", "duck", "jump", "stand" }, Enumerable.Range(1, 6).Select(source.ClipOfPlay));
        Assert.Null(source.ClipOfPlay(7));
    }
}
