/*
 * Names a frame's touch state; InputState gives Began precedence over Ended.
 */
namespace Kelapuk.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
