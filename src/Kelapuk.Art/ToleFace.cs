namespace Kelapuk.Art;

/// <summary>Tole's faces. Left and right are sides of the screen; he faces the player.</summary>
public enum ToleFace
{
    Smile,
    Grin,
    Blink,
    /// <summary>Hit: eyes screwed shut, mouth a round "oh".</summary>
    Ouch,
    /// <summary>A lost play: brows up, mouth turned down.</summary>
    Sad,
    /// <summary>The feeding face: a small shut mouth on each side.</summary>
    MouthsShut,
    MouthOpenLeft,
    MouthOpenRight,
    /// <summary>Chewing with the left mouth: cheek full, lips pressed.</summary>
    ChewLeft,
    /// <summary>The next chewing frame: the left mouth half open.</summary>
    ChewLeftOpen,
    ChewRight,
    ChewRightOpen,
    /// <summary>The feeding face after plastic: green cheeks, screwed-up eyes, a wavy shut mouth.</summary>
    Sick,
}
