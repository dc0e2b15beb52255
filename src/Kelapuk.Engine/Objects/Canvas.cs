namespace Kelapuk.Engine;

/// <summary>The fixed virtual resolution that the interface layer is laid out in.</summary>
public static class Canvas
{
    public const float Width = 1280f;
    public const float Height = 720f;
    public const float Aspect = Width / Height;
}
