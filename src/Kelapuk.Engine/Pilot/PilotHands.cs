using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// What a pilot's hands do, as events in the input queue; the queue spreads them over as many frames
/// as the game needs to read them one by one.
/// </summary>
public static class PilotHands
{
    /// <summary>A key pressed and let go.</summary>
    public static void Tap(this PendingInput input, Key key)
    {
        input.Add(InputEvent.KeyDown(key));
        input.Add(InputEvent.KeyUp(key));
    }

    /// <summary>A key held while a second one is pressed, then both let go.</summary>
    public static void Chord(this PendingInput input, Key hold, Key press)
    {
        input.Add(InputEvent.KeyDown(hold));
        input.Tap(press);
        input.Add(InputEvent.KeyUp(hold));
    }

    /// <summary>A click at a canvas point: the mouse moved there, pressed and let go.</summary>
    public static void Click(this PendingInput input, Vector2 canvas)
    {
        input.Add(InputEvent.PointerMove(canvas));
        input.Add(InputEvent.PointerDown(canvas));
        input.Add(InputEvent.PointerUp(canvas));
    }

    /// <summary>A click on the middle of an object's tap area.</summary>
    public static void Click(this PendingInput input, Scene scene, GameObject target) => input.Click(scene.CanvasCentreOf(target));
}
