using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

public class AllocationTests
{
    [Fact]
    public void Hiding_and_showing_a_panel_with_children_allocates_nothing()
    {
        GameObject panel = null!;
        var game = TestScenes.Run(s =>
        {
            panel = s.Create("panel");
            for (var k = 0; k < 4; k++) s.Create("grandchild" + k, s.Create("child" + k, panel));
        });
        game.Frame();
        void Toggle()
        {
            panel.SetActive(false);
            panel.SetActive(true);
        }
        Toggle(); // warm up

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var k = 0; k < 100; k++) Toggle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Frames_with_a_body_resting_in_a_trigger_allocate_nothing()
    {
        var game = TestScenes.Run(s =>
        {
            s.Create("zone").Add<BoxCollider2D>().IsTrigger = true;
            var piece = s.Create("piece");
            piece.Add<RigidBody2D>().GravityScale = 0;
            piece.Add<BoxCollider2D>().IsTrigger = true;
        });
        game.Frames(10); // warm up: the contact exists from here on

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(game.Scene.Physics.AreTouching(game.Require("zone"), game.Require("piece")));
    }
}
