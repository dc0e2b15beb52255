namespace Kelapuk.Engine;

/// <summary>
/// Where an object lives. World objects are in world units with y up, seen through the camera;
/// interface objects are in canvas pixels (1280 by 720) with y down, drawn over the world.
/// </summary>
public enum Layer
{
    World,
    Interface,
}
