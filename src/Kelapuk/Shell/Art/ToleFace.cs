/*
 * Selects the eyes and mouth in ToleArt; TolePose.Mirrored swaps MouthLeft and MouthRight.
 */
namespace Kelapuk.Shell.Art;

public enum ToleFace
{
    Smile,
    Grin,
    MouthLeft,
    MouthRight,
}
