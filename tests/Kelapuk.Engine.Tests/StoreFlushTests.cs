/*
 * Shows that the game saves preferences at the end of a frame, and only if a value really changed.
 * Writer sets the same key in every Update, so WriteCount on the in-memory store tells real
 * changes from repeated ones.
 */
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Engine.Tests;

public class StoreFlushTests
{
    private sealed class Writer : Component
    {
        public int Value;
        public override void Update() => Prefs.SetInt("lives", Value);
    }

    [Fact]
    public void The_store_is_written_at_the_end_of_a_frame_that_changed_it_and_only_then()
    {
        Writer? writer = null;
        var game = TestScenes.Run(s => writer = s.Create("w").Add<Writer>());
        var prefs = (MemoryPreferenceStore)game.Prefs;
        // Must be set before the first frame, because Update already runs in it and would
        // otherwise store 0.
        writer!.Value = 4;
        game.Frame();
        Assert.Equal(1, prefs.WriteCount);
        Assert.False(prefs.IsDirty);

        game.Frames(10); // the same value every frame changes nothing
        Assert.Equal(1, prefs.WriteCount);

        writer.Value = 3;
        game.Frame();
        Assert.Equal(2, prefs.WriteCount);
    }
}
