/*
 * Exercises timed sequences and repeating calls on a component by stepping a headless game frame
 * by frame. Setup builds a scene with one host and runs a single frame, so the tests start at
 * frame 1, about 0.017 s. The host's iterators write name, time and frame into Journal as they
 * advance, and the assertions read that journal or a local list of frame numbers. The expected
 * numbers rest on a step of 1/60 s: RunSeconds(0.5) is 30 frames.
 */
using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

public class SequenceTests
{
    /// <summary>
    /// Journal is a plain list on the component, so it can still be read after the object is
    /// hidden, destroyed or left behind by a scene load.
    /// </summary>
    private sealed class Host : Component
    {
        public readonly List<string> Journal = new();

        public IEnumerator<Wait> Steps(string name, float wait, int count)
        {
            for (var i = 0; i < count; i++)
            {
                Journal.Add($"{name}{i}@{Time.Now:0.###}/{Time.Frame}");
                yield return Wait.ForSeconds(wait);
            }
            Journal.Add($"{name}-end@{Time.Now:0.###}");
        }

        public IEnumerator<Wait> ZeroWaitLoop()
        {
            while (true)
            {
                Journal.Add($"z@{Time.Frame}");
                yield return Wait.ForSeconds(0);
            }
        }
    }

    private static (Kelapuk.Engine.Headless.HeadlessGame game, Host host) Setup()
    {
        Host? host = null;
        // The builder runs while the game is being constructed, which is how the local gets its
        // value before it is returned.
        var game = TestScenes.Run(s => host = s.Create("host").Add<Host>());
        game.Frame(); // start
        return (game, host!);
    }

    [Fact]
    public void First_step_runs_at_once_and_seconds_are_game_time()
    {
        var (game, host) = Setup();
        host.StartSequence("a", host.Steps("a", 0.5f, 2));
        Assert.Equal(new[] { "a0@0.017/1" }, host.Journal);

        // Half a second from frame 1 is frame 31, and 31/60 gives the 0.517 in the entry. The next
        // half second ends at 61/60, or 1.017.
        game.RunSeconds(0.5);
        Assert.Equal("a1@0.517/31", host.Journal[^1]);
        game.RunSeconds(0.5);
        Assert.Equal("a-end@1.017", host.Journal[^1]);
    }

    [Fact]
    public void A_zero_wait_resumes_in_a_later_frame_never_the_same_one()
    {
        var (game, host) = Setup();
        host.StartSequence("z", host.ZeroWaitLoop());
        game.Frames(3);
        // The first entry comes from StartSequence itself in frame 1; the three frames run
        // afterwards add one each. Resuming within the same frame would never leave this endless
        // loop.
        Assert.Equal(new[] { "z@1", "z@2", "z@3", "z@4" }, host.Journal);
    }

    [Fact]
    public void Stopping_by_name_stops_only_that_name_and_prevents_the_continuation()
    {
        var (game, host) = Setup();
        host.StartSequence("a", host.Steps("a", 1f, 3));
        host.StartSequence("b", host.Steps("b", 1f, 3));
        host.StopSequence("a");
        // 1.05 s is 63 frames, just past the one-second wait that ends at frame 61, so b has taken
        // its second step and a would have too.
        game.RunSeconds(1.05);
        Assert.DoesNotContain(host.Journal, l => l.StartsWith("a1"));
        Assert.Contains(host.Journal, l => l.StartsWith("b1"));
        Assert.False(host.IsSequenceRunning("a"));

        host.StopAllSequences();
        game.RunSeconds(2);
        Assert.DoesNotContain(host.Journal, l => l.StartsWith("b2"));
    }

    [Fact]
    public void Hiding_the_object_stops_its_sequences_and_loading_a_scene_ends_all()
    {
        var (game, host) = Setup();
        host.StartSequence("a", host.Steps("a", 1f, 3));
        host.GameObject.SetActive(false);
        game.RunSeconds(1.5);
        // Only a0, written at the start, is there: the wait would have ended within these 1.5 s
        // had the sequence lived on.
        Assert.Single(host.Journal);

        host.GameObject.SetActive(true);
        host.StartSequence("b", host.Steps("b", 1f, 3));
        host.Scene.RequestLoad("Other");
        game.Frame();
        game.RunSeconds(3);
        Assert.Equal("Other", game.SceneName);
        Assert.DoesNotContain(host.Journal, l => l.StartsWith("b1"));
    }

    [Fact]
    public void A_destroyed_object_gets_no_more_sequence_steps_or_repeating_calls()
    {
        var (game, host) = Setup();
        var calls = 0;
        host.StartSequence("a", host.Steps("a", 0.5f, 3));
        host.InvokeRepeating("r", () => calls++, 0.5f, 0.5f);
        host.Scene.Destroy(host.GameObject);
        game.RunSeconds(2);
        Assert.Single(host.Journal);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_hidden_object_misses_its_repeating_calls_and_keeps_the_rhythm_when_shown()
    {
        var (game, host) = Setup();
        var calls = new List<long>();
        host.InvokeRepeating("r", () => calls.Add(host.Scene.Time.Frame), 1f, 1f);
        host.GameObject.SetActive(false);
        game.RunSeconds(5.5);
        Assert.Empty(calls);
        host.GameObject.SetActive(true);
        game.RunSeconds(2);
        // Calls fall due at frames 61, 121 and so on. The hidden stretch ends at frame 331, so
        // five are lost rather than made up, and the next two keep the old spacing instead of
        // counting from the moment of showing.
        Assert.Equal(new long[] { 361, 421 }, calls);
    }

    private static IEnumerator<Wait> StartsAnotherWhenStopped(Host host)
    {
        // Disposing an iterator suspended inside a try runs its finally block, so this starts a
        // new sequence in the middle of the stop. The stop must therefore tolerate its set of
        // sequences changing under it.
        try
        {
            yield return Wait.ForSeconds(5);
        }
        finally
        {
            host.StartSequence("after", host.Steps("after", 1f, 1));
        }
    }

    [Fact]
    public void A_sequence_that_starts_another_as_it_is_stopped_does_not_break_the_stop()
    {
        var (game, host) = Setup();
        host.StartSequence("a", StartsAnotherWhenStopped(host));
        host.StartSequence("b", StartsAnotherWhenStopped(host));
        host.StopAllSequences();
        Assert.True(host.IsSequenceRunning("after"));
        game.RunSeconds(1.5);
        Assert.Contains(host.Journal, l => l.StartsWith("after-end"));
    }

    [Fact]
    public void Repeating_calls_keep_their_own_rhythm()
    {
        var (game, host) = Setup();
        var calls = new List<long>();
        host.InvokeRepeating("r", () => calls.Add(host.Scene.Time.Frame), 0f, 1f);
        game.RunSeconds(2.5);
        // With no delay the first call still waits for the next frame, 2. Later ones count from
        // the due time at frame 1, not from that call, hence 61 and 121 and not 62 and 122.
        Assert.Equal(new long[] { 2, 61, 121 }, calls);
        host.CancelInvoke("r");
        game.RunSeconds(2);
        Assert.Equal(3, calls.Count);
    }
}
