namespace Kelapuk.Engine;

/// <summary>Hands a text to whatever the platform offers for sharing.</summary>
public interface IShareSheet
{
    void Share(string text, string title);
}
