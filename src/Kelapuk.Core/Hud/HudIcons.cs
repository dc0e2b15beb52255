using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The pictures of the lives and gehu cards. Core draws no art: the scene table hands these in from the
/// art, so every game shows the same heart and coin.
/// </summary>
public sealed record HudIcons(Sprite Heart, Sprite Gehu);
