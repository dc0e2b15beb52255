namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// How many flat shapes, round shapes and text lines the drawers issued; the window benchmark reads it
/// to give a plain Raylib loop the same amount of work. Counting costs three additions.
/// </summary>
internal static class DrawTally
{
    public static int Flat;
    public static int Round;
    public static int Texts;

    public static (int Flat, int Round, int Texts) Take()
    {
        var counts = (Flat, Round, Texts);
        Flat = Round = Texts = 0;
        return counts;
    }
}
