using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>Lets a keyboard player leave a page by Enter or Escape, as its one button does.</summary>
public sealed class KeyBack : Component
{
    public Button Button = null!;

    public override void Update()
    {
        if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Escape)) Button.PerformClick();
    }
}
