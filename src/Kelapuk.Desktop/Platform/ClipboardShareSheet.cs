using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Platform;

/// <summary>The desktop's share sheet: the text goes to the clipboard and a short toast names the title.</summary>
internal sealed class ClipboardShareSheet(Func<PlatformServices> platform, Func<double> now) : IShareSheet
{
    public void Share(string text, string title)
    {
        Raylib.SetClipboardText(text);
        platform().ShowNotice($"{title}: ajakan sudah disalin ke papan klip, tinggal tempel!", now());
    }
}
