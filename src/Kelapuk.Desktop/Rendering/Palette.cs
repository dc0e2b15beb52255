using Kelapuk.Engine;

namespace Kelapuk.Desktop.Rendering;

/// <summary>The game's colours for what the host draws itself, handed in once by the program before the window opens.</summary>
internal static class Palette
{
    private static HostColours? _colours;

    public static void Use(HostColours colours) => _colours = colours;

    private static HostColours Colours => _colours ?? throw new InvalidOperationException("The host was not handed the game's colours.");

    public static Color Ink => Colours.Ink;
    public static Color InkSoft => Colours.InkSoft;
    public static Color Paper => Colours.Paper;
    public static Color Shadow => Colours.Shadow;
    public static Color Dim => Colours.Dim;
    public static Color Coral => Colours.Coral;
    public static Color Sun => Colours.Sun;
    public static Color Blue => Colours.Blue;
    public static Color Disabled => Colours.Disabled;
}
