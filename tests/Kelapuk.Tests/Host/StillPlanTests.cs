using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Tests.Host;

/// <summary>
/// Still objects are drawn out of order into the bottom picture. That may never change a pixel: any
/// two objects that overlap must still be drawn in their order, and a still object that overlaps
/// nothing drawn over the bottom before it belongs in the bottom (else nothing would be saved).
/// </summary>
public class StillPlanTests
{
    public static TheoryData<int> Seeds => [1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Overlapping_objects_keep_their_order_and_every_free_still_object_goes_to_the_bottom(int seed)
    {
        var random = new Random(seed);
        var count = random.Next(5, 60);
        var still = new bool[count];
        var boxes = new CanvasRect[count];
        for (var i = 0; i < count; i++)
        {
            still[i] = random.Next(3) > 0;
            var x = random.Next(0, 1200);
            var y = random.Next(0, 700);
            boxes[i] = random.Next(12) == 0 ? CanvasRect.Empty : new CanvasRect(x, y, x + random.Next(1, 300), y + random.Next(1, 200));
        }
        var plan = new StillPlan();
        plan.Make(still, boxes);

        var drawn = plan.Bottom.Concat(plan.Above).ToList();
        Assert.Equal(Enumerable.Range(0, count), drawn.Order());
        Assert.All(plan.Bottom, i => Assert.True(still[i], $"moving object {i} in the bottom picture"));
        var place = new int[count];
        for (var k = 0; k < drawn.Count; k++) place[drawn[k]] = k;
        for (var i = 0; i < count; i++)
            for (var j = i + 1; j < count; j++)
                if (boxes[i].Overlaps(boxes[j]))
                    Assert.True(place[i] < place[j], $"{j} overlaps {i} and is drawn before it");
        foreach (var i in plan.Above.Where(i => still[i]))
            Assert.Contains(plan.Above.Where(j => j < i), j => boxes[j].Overlaps(boxes[i]));
    }
}
