using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>What one outcome panel says: its title on the coloured band, a picture and one line.</summary>
public readonly record struct OutcomeCardText(string Title, string Line, Sprite Art, Color Accent);
