/*
 * Names a label's text alignment, whose number TextLabel hashes into its look.
 */
namespace Kelapuk.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
