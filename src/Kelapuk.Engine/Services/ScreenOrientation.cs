/*
 * Tells landscape from portrait; PlatformServices starts with Landscape, the zero value.
 */
namespace Kelapuk.Engine;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
