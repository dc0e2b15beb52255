using Kelapuk.Core;

namespace Kelapuk.Games.Feeding;

/// <summary>The three foods are told apart by these tags.</summary>
public static class FeedingTags
{
    public const string Bebek = "bebek";
    public const string Plastik = "plastik";
    public const string Gehu = Tags.Gehu;
}
