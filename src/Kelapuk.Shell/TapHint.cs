using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>"Klik untuk lanjut" on a gently pulsing dark pill, so it reads on every backdrop, light or dark.</summary>
public static class TapHint
{
    public const string Text = "Klik untuk lanjut";

    public static GameObject Build(Scene scene, Vector2 at)
    {
        var pill = Ui.Panel(scene, "TapHint", at, new Vector2(290, 44), Palette.Ink.WithAlpha(0.8f), cornerRadius: 22, blocksPointer: false);
        pill.Get<UiPanel>()!.OutlineWidth = 0;
        pill.Add<Pulse>().Amount = 0.06f;
        Ui.Label(scene, "TapHintText", at, Text, 26, Palette.Paper, pill, shadow: false);
        return pill;
    }
}
