/*
 * Checks that switching a panel with nested children off and on creates no garbage, by comparing
 * the thread's allocated bytes around 100 toggles.
 */
using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

public class HideAllocationTests
{
    [Fact]
    public void Hiding_and_showing_a_panel_with_children_allocates_nothing()
    {
        GameObject panel = null!;
        var game = TestScenes.Run(s =>
        {
            panel = s.Create("panel");
            // The inner Create runs first, making the child that becomes the grandchild's parent.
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
}
