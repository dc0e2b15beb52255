namespace Kelapuk.Engine;

/// <summary>The keys the game reads. Values are bit positions in <see cref="KeySet"/>.</summary>
public enum Key
{
    Space,
    LeftControl,
    Up,
    Down,
    Left,
    Right,
    Enter,
    Escape,
    Tab,
}
