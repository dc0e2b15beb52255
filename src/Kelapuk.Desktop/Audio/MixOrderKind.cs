/*
 * Picks the branch Mixer.Apply takes per order.
 */
namespace Kelapuk.Desktop.Audio;

internal enum MixOrderKind
{
    PlayEffect,
    StopEffect,
    PlayMusic,
    StopMusic,
    Mute,
    /// <summary>
    /// Unlike Mute, freezes clip positions once faded.
    /// </summary>
    Hold,
}
