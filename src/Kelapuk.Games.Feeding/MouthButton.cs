using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>One half of the screen: pressing anywhere on it opens the mouth on that side at once.</summary>
public sealed class MouthButton : Component
{
    public BebekPlayer BP = null!;
    public bool Right;

    public override void OnTap()
    {
        if (Right) BP.mangapkanan();
        else BP.mangapkiri();
    }
}
