using System.Numerics;

namespace Kelapuk.Core;

/// <summary>Where an outcome card puts its parts, in canvas pixels (y down); the card is centred at x 640.</summary>
public readonly record struct OutcomeCardLayout(
    float CardY, Vector2 CardSize, float BandY, Vector2 BandSize, float BandRadius, float ArtY, float LineY);
