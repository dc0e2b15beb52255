namespace Kelapuk.Engine;

/// <summary>How the host draws a button; the colours come from the host's palette.</summary>
public enum ButtonStyle
{
    Primary,
    Secondary,
    Danger,
    /// <summary>Round, with an icon sprite instead of a label.</summary>
    Round,
    /// <summary>Draws nothing of its own; the object's sprite is the button.</summary>
    Invisible,
}
