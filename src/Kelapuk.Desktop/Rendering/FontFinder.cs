/*
 * Looks for a bold font file already installed and gives its path, or null when none turns up.
 * Find checks a fixed list of Linux, macOS and Windows paths first, which needs only file lookups,
 * and starts the external fc-match program only when all of them are missing. Nothing is
 * remembered between calls, so each call searches again.
 */
using System.Diagnostics;

namespace Kelapuk.Desktop.Rendering;

/// <summary>Finds a bold sans-serif system font; the game never ships or downloads one.</summary>
internal static class FontFinder
{
    /// <summary>
    /// Order is preference: the first path that exists wins, so DejaVu is taken over Liberation or
    /// Noto where several are installed.
    /// </summary>
    private static readonly string[] KnownPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/noto/NotoSans-Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    };

    public static string? Find()
    {
        foreach (var p in KnownPaths)
            if (File.Exists(p)) return p;
        return AskFontconfig();
    }

    private static string? AskFontconfig()
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", "--format=%{file} sans-serif:bold")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process == null) return null;
            var path = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(2000);
            // Fontconfig answers with its nearest match, which may be another format; an .otf or
            // .ttc path therefore counts as no font.
            return path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(path) ? path : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Process.Start throws Win32Exception where fc-match is not installed, so a missing
            // tool ends as null too.
            return null;
        }
    }
}
