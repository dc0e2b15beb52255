using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Tests.Host;

/// <summary>
/// Still objects are drawn out of order into the bottom picture, and objects still in the world into
/// the world's picture over it. That may never change a pixel: any two objects that overlap must still
/// be drawn in their order, and an object that overlaps nothing drawn after its picture before it
/// belongs in that picture (else nothing would be saved).
/// </summary>
public class StillPlanTests
{
    public static TheoryData<int> Seeds => [1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Overlapping_objects_keep_their_order_and_every_free_still_object_goes_to_its_picture(int seed)
    {
        var random = new Random(seed);
        var count = random.Next(5, 60);
        var still = new bool[count];
        var inWorld = new bool[count];
        var boxes = new CanvasRect[count];
        for (var i = 0; i < count; i++)
        {
            still[i] = random.Next(3) > 0;
            inWorld[i] = !still[i] && random.Next(3) > 0;
            var x = random.Next(0, 1200);
            var y = random.Next(0, 700);
            boxes[i] = random.Next(12) == 0 ? CanvasRect.Empty : new CanvasRect(x, y, x + random.Next(1, 300), y + random.Next(1, 200));
        }
        var plan = new StillPlan();
        plan.Make(still, inWorld, boxes);

        var slot = plan.WorldSlot;
        var drawn = plan.Bottom.Concat(plan.Above.Take(slot)).Concat(plan.World).Concat(plan.Above.Skip(slot)).ToList();
        Assert.Equal(Enumerable.Range(0, count), drawn.Order());
        Assert.All(plan.Bottom, i => Assert.True(still[i], $"moving object {i} in the bottom picture"));
        Assert.All(plan.World, i => Assert.True(inWorld[i], $"object {i} in the world's picture"));
        var place = new int[count];
        for (var k = 0; k < drawn.Count; k++) place[drawn[k]] = k;
        for (var i = 0; i < count; i++)
            for (var j = i + 1; j < count; j++)
                if (boxes[i].Overlaps(boxes[j]))
                    Assert.True(place[i] < place[j], $"{j} overlaps {i} and is drawn before it");
        foreach (var i in plan.World.Concat(plan.Above).Where(i => still[i]))
            Assert.Contains(plan.World.Concat(plan.Above).Where(j => j < i), j => boxes[j].Overlaps(boxes[i]));
        // An object left out of the world's picture overlaps one it would have been moved past.
        for (var p = 0; p < plan.Above.Count; p++)
        {
            var i = plan.Above[p];
            if (!inWorld[i] || boxes[i].IsEmpty) continue;
            var passed = p < slot ? plan.Above.Skip(p + 1).Take(slot - p - 1) : plan.Above.Skip(slot).Take(p - slot);
            Assert.Contains(passed, j => boxes[j].Overlaps(boxes[i]));
        }
    }

    [Fact]
    public void A_ladder_standing_on_a_moving_backdrop_goes_whole_into_the_world_picture_under_the_climber()
    {
        // A backdrop gliding behind the ladder's foot, five segments touching end to end, a climber over the third.
        CanvasRect[] boxes =
        [
            new(0, 600, 1280, 720),
            new(500, 500, 600, 710), new(500, 300, 600, 510), new(500, 100, 600, 310), new(500, -100, 600, 110), new(500, -300, 600, -90),
            new(520, 200, 580, 260),
        ];
        bool[] still = [false, false, false, false, false, false, false];
        bool[] inWorld = [false, true, true, true, true, true, false];
        var plan = new StillPlan();
        plan.Make(still, inWorld, boxes);

        Assert.Equal([1, 2, 3, 4, 5], plan.World);
        Assert.Equal([0, 6], plan.Above);
        Assert.Equal(1, plan.WorldSlot);
    }
}
