namespace Kelapuk.Engine;

/// <summary>Breaks a text into lines no wider than a width, at spaces, for notices of any length.</summary>
public static class TextWrap
{
    /// <param name="width">Measures a line, in the same units as <paramref name="maxWidth"/>.</param>
    public static string Wrap(string text, Func<string, float> width, float maxWidth)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var longer = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && width(longer) > maxWidth)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = longer;
                }
                // A word wider than the whole width (a long folder path) is cut where it must be.
                while (width(line) > maxWidth && line.Length > 1)
                {
                    var fit = Fitting(line, width, maxWidth);
                    lines.Add(line[..fit]);
                    line = line[fit..];
                }
            }
            lines.Add(line);
        }
        return string.Join('\n', lines);
    }

    private static int Fitting(string line, Func<string, float> width, float maxWidth)
    {
        var fit = 1;
        while (fit < line.Length && width(line[..(fit + 1)]) <= maxWidth) fit++;
        return fit;
    }
}
