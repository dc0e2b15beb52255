namespace Kelapuk.Engine;

/// <summary>Music and effects are switched on and off separately in the settings.</summary>
public enum SoundKind
{
    Effect,
    Music,
}
