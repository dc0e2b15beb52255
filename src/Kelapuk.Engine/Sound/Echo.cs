namespace Kelapuk.Engine;

/// <summary>A repeat of the whole sound <see cref="Delay"/> seconds later, each repeat <see cref="Feedback"/> as loud, mixed in at <see cref="Mix"/>.</summary>
public readonly record struct Echo(float Delay, float Feedback, float Mix)
{
    public static readonly Echo None = new(0f, 0f, 0f);

    public bool IsNone => Mix <= 0f || Delay <= 0f;
}
