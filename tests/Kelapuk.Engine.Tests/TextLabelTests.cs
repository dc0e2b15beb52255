using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

public class TextLabelTests
{
    [Fact]
    public void Formatted_text_reads_back_and_an_unchanged_text_keeps_its_string()
    {
        var label = new TextLabel { Text = "CLICK" };
        label.SetText($"{1}h {2:00}m {5:00}s");
        var first = label.Text;
        Assert.Equal("1h 02m 05s", first);

        label.SetText($"{1}h {2:00}m {5:00}s");
        Assert.Same(first, label.Text);

        label.Text = "ready";
        label.SetText($"{"ready"}");
        Assert.Equal("ready", label.Text);
        label.SetText($"{-7}");
        Assert.Equal("-7", label.Text);
    }
}
