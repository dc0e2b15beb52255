
namespace Kelapuk.Art;

/// <summary>
/// How one game is played, told in beats: a demo of the game, the mouse way and the keyboard way,
/// each drawn for every beat, with the caption line that the beat shows lit up.
/// </summary>
public abstract class Tutorial
{
    public abstract string Goal { get; }
    public virtual int Beats => 8;
    public virtual float BeatSeconds => 0.5f;

    public abstract string[] MouseLines { get; }
    public abstract string[] KeyLines { get; }
    public virtual string KeyTitle => "Keyboard";

    /// <summary>The game itself, in a 540 by 380 box centred on the pen.</summary>
    public abstract void Demo(Pen p, int beat);

    /// <summary>The mouse way, within 86 of the pen across, 66 above it and 74 below it (the light panel under its title).</summary>
    public abstract void Mouse(Pen p, int beat);

    /// <summary>The keyboard way, in the same room as the mouse way.</summary>
    public abstract void Keys(Pen p, int beat);

    /// <summary>Which caption line the beat acts out, or -1 for none.</summary>
    public abstract int LineAt(int beat);
}
