using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// The catch rule on a mouth: each mouth carries one, with its own box, so a food is judged when it meets
/// the open mouth. A shut mouth is hidden and meets nothing.
/// </summary>
public sealed class muluthandler : Component
{
    public GameObject mulutkanan = null!;
    public GameObject mulutkiri = null!;
    public Animator playeranim = null!;
    public BebekGameHandler BGH = null!;
    public BebekPlayer BP = null!;

    public override void OnTriggerEnter(GameObject other) =>
        FeedingCatch.Judge(other, mulutkanan, mulutkiri, playeranim, BGH, BP);
}
