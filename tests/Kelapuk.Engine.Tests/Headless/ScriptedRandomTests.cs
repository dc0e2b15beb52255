/*
 * Fixes the rules by which ScriptedRandom picks an answer for a roll, and that a name given to a
 * roll does not disturb seeded results. Scripts are loaded through the ScriptedRandom itself,
 * while the rolls go through IRandomSource, so most tests hold the same object under both types.
 */
using Kelapuk.Engine.Headless;

namespace Kelapuk.Engine.Tests.Headless;

public class ScriptedRandomTests
{
    [Fact]
    public void A_named_script_answers_only_rolls_of_its_name_and_the_unnamed_queue_answers_the_rest_in_order()
    {
        var random = new ScriptedRandom();
        IRandomSource source = random;
        random.Enqueue("spawn", 3, 4);
        random.Enqueue(1, 0);

        Assert.Equal(1, source.Range(0, 5));           // unnamed: the unnamed queue
        Assert.Equal(3, source.Range(0, 5, "spawn"));  // its own queue, before the unnamed one
        Assert.Equal(0, source.Range(0, 5, "colour")); // no script of its name: the unnamed queue
        Assert.Equal(4, source.Range(0, 5, "spawn"));
        Assert.Equal(0, random.Pending);
        Assert.Equal(2, random.RollsOf("spawn"));
        // The record holds the bounds 0 and 5, the answer 4, and 2, which matches the number of
        // "spawn" rolls made so far.
        Assert.Equal(new NamedRoll(0, 5, 4, 2), random.LastOf("spawn"));
        Assert.Null(random.LastOf("never"));
    }

    [Theory]
    [InlineData(true, true, true, 9)]   // the rule comes first
    [InlineData(false, true, true, 7)]  // then the name's queue
    [InlineData(false, false, true, 5)] // then the value the name always gets
    [InlineData(false, false, false, 2)] // then the unnamed queue
    public void A_roll_is_answered_by_rule_then_named_queue_then_always_then_unnamed_queue(bool rule, bool queued, bool always, int expected)
    {
        var random = new ScriptedRandom();
        if (rule) random.Rule = (_, _) => 9;
        if (queued) random.Enqueue("spawn", 7);
        if (always) random.Always("spawn", 5);
        // Queued in every case, so the last row has an answer of 2 and the other rows prove that
        // it is passed over.
        random.Enqueue(2);

        Assert.Equal(expected, ((IRandomSource)random).Range(0, 10, "spawn"));
    }

    [Fact]
    public void A_name_that_always_gets_a_value_keeps_it_after_its_queue_runs_out()
    {
        IRandomSource source = new ScriptedRandom();
        var random = (ScriptedRandom)source;
        random.Always("gehu", 1);
        random.Enqueue("gehu", 0);

        // The queued 0 is used first even though Always was set before it; the two later rolls
        // fall back to 1.
        Assert.Equal([0, 1, 1], new[] { source.Range(0, 2, "gehu"), source.Range(0, 2, "gehu"), source.Range(0, 2, "gehu") });
    }

    [Fact]
    public void A_scripted_value_outside_the_bounds_names_the_roll()
    {
        var random = new ScriptedRandom();
        // The upper bound is exclusive: Range(0, 3) allows 0, 1 and 2, so 3 is just outside.
        random.Enqueue("hand", 3);

        var error = Assert.Throws<InvalidOperationException>(() => ((IRandomSource)random).Range(0, 3, "hand"));

        Assert.Contains("'hand'", error.Message);
    }

    [Fact]
    public void Naming_rolls_does_not_change_what_a_seeded_source_or_the_fallback_rolls()
    {
        var plain = new SeededRandom(5);
        IRandomSource named = new SeededRandom(5);
        IRandomSource scripted = new ScriptedRandom(5);
        // Each source rolls once per pass, which keeps the three in step; one extra draw caused by
        // a name would shift every later value.
        for (var i = 0; i < 50; i++)
        {
            var expected = plain.Range(0, 1000);
            Assert.Equal(expected, named.Range(0, 1000, "spawn"));
            Assert.Equal(expected, scripted.Range(0, 1000, i % 2 == 0 ? "spawn" : "other"));
        }
    }
}
