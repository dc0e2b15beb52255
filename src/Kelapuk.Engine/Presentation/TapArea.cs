namespace Kelapuk.Engine;

/// <summary>Makes an interface object's rectangle receive taps without drawing anything.</summary>
public sealed class TapArea : Component
{
}
