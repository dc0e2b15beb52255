namespace Kelapuk.Engine;

/// <summary>
/// An automatic player, for developers: before each frame it looks at the running scene and adds what
/// it does to the same queue the window's mouse and keys go into, so it plays the real game through
/// the player's own input and nothing else.
/// </summary>
public interface IPilot
{
    PilotState Act(Scene scene, PendingInput input);
}
