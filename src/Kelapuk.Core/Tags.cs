namespace Kelapuk.Core;

/// <summary>Tags that more than one game gives its objects; a game's own tags stay in its folder.</summary>
public static class Tags
{
    /// <summary>Every gehu pickup, in every game that has one.</summary>
    public const string Gehu = "Gehu";
}
