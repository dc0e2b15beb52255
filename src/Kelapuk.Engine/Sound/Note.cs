namespace Kelapuk.Engine;

/// <summary>
/// One note of a line: where it starts and how long it lasts in steps, its pitch as a MIDI number (60
/// is middle C) and the pitch it slides to by its end, and how hard it is played (0..1).
/// </summary>
public readonly record struct Note(int Start, int Length, int Pitch, int EndPitch, float Velocity)
{
    public bool Slides => EndPitch != Pitch;
}
