using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// A bin: a tap throws the selected hand's piece at it, and whatever lands in it is judged. Its own
/// kind or a gehu pickup counts and calls for the next piece; anything else ends the play.
/// </summary>
public abstract class SampahBin : Component
{
    public NyampahHandler NH = null!;

    /// <summary>The tag this bin accepts besides "Gehu".</summary>
    public abstract string AcceptedTag { get; }

    /// <summary>The controller's routing operation for this bin.</summary>
    protected abstract void ThrowHere();

    public override void OnTap() => ThrowHere();

    public override void OnCollisionEnter(GameObject other)
    {
        Destroy(other);
        if (other.Tag == AcceptedTag || other.Tag == Tags.Gehu) NH.Sorted(Transform.Position, wasWaste: other.Tag != Tags.Gehu);
        else NH.Missed(other.Tag);
    }
}
