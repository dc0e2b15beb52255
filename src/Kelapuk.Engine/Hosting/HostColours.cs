namespace Kelapuk.Engine;

/// <summary>
/// The game's colours for what the host draws itself: buttons, panels and their shadows, toasts, the
/// focus ring, the pause screen and the sound badge.
/// </summary>
/// <param name="Ink">Outlines and dark text.</param>
/// <param name="InkSoft">Quieter text, and the text of a disabled button.</param>
/// <param name="Paper">Light fills and light text.</param>
/// <param name="Shadow">The drop shadow under panels and buttons.</param>
/// <param name="Dim">The veil over a paused scene.</param>
/// <param name="Coral">Danger buttons and the pause and mute signs.</param>
/// <param name="Sun">The main button's fill and the hover ring.</param>
/// <param name="Blue">The keyboard focus ring.</param>
/// <param name="Disabled">A disabled button's fill.</param>
public sealed record HostColours(
    Color Ink, Color InkSoft, Color Paper, Color Shadow, Color Dim, Color Coral, Color Sun, Color Blue, Color Disabled);
