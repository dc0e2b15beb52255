using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Platform;

/// <summary>The desktop's share sheet: the text goes to the clipboard and a short toast names the title.</summary>
internal sealed class ClipboardShareSheet(Action<string> toast) : IShareSheet
{
    public void Share(string text, string title)
    {
        Raylib.SetClipboardText(text);
        toast($"{title}: ajakan sudah disalin ke papan klip, tinggal tempel!");
    }
}
