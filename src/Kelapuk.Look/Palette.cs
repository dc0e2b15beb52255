using Kelapuk.Engine;

namespace Kelapuk.Look;

/// <summary>The one palette of the game: bright, flat and friendly, with dark outlines.</summary>
public static class Palette
{
    // Ink and paper
    public static readonly Color Ink = Color.Hex("#2b2140");
    public static readonly Color InkSoft = Color.Hex("#5a4e73");
    public static readonly Color Paper = Color.Hex("#fff8ec");
    public static readonly Color Shadow = Color.Hex("#2b214055");

    // Sky and ground
    public static readonly Color Sky = Color.Hex("#8fd3ff");
    public static readonly Color SkyDeep = Color.Hex("#5bb4f0");
    public static readonly Color Dusk = Color.Hex("#ff9f7a");
    public static readonly Color Grass = Color.Hex("#6cc551");
    public static readonly Color GrassDark = Color.Hex("#3f9a3a");
    public static readonly Color Soil = Color.Hex("#b07a4f");
    public static readonly Color Stage = Color.Hex("#6b3fa0");
    public static readonly Color StageFloor = Color.Hex("#3d2466");

    // Accents
    public static readonly Color Sun = Color.Hex("#ffd23f");
    public static readonly Color Orange = Color.Hex("#ff8c42");
    public static readonly Color Coral = Color.Hex("#ff5d73");
    public static readonly Color Pink = Color.Hex("#ff9ecd");
    public static readonly Color Mint = Color.Hex("#3ddc97");
    public static readonly Color Teal = Color.Hex("#2ec4b6");
    public static readonly Color Blue = Color.Hex("#3a86ff");
    public static readonly Color Violet = Color.Hex("#8e6cef");
    public static readonly Color Gold = Color.Hex("#f4b400");

    // Characters
    public static readonly Color Skin = Color.Hex("#f2c29b");
    public static readonly Color SkinDark = Color.Hex("#c98e64");
    public static readonly Color Hair = Color.Hex("#3b2a20");
    public static readonly Color Shirt = Color.Hex("#ff6b6b");
    public static readonly Color Trousers = Color.Hex("#355c9a");
    public static readonly Color RivalShirt = Color.Hex("#8e6cef");

    // Interface
    public static readonly Color PanelFill = Color.Hex("#fff8ec");
    public static readonly Color PanelEdge = Color.Hex("#2b2140");
    public static readonly Color Dim = Color.Hex("#1a1330b0");

    /// <summary>Behind an outcome panel: light enough that the stage, still in its last pose, shows through.</summary>
    public static readonly Color Veil = Color.Hex("#1a133066");
    public static readonly Color Good = Color.Hex("#3ddc97");
    public static readonly Color Bad = Color.Hex("#ff5d73");
    public static readonly Color Disabled = Color.Hex("#cfc8d8");

    // The four waste bins, the same in the sorting game, its tutorial and its menu card
    public static readonly Color BinOrganic = Color.Hex("#4fb548");
    public static readonly Color BinAnorganic = Color.Hex("#ffcf33");
    public static readonly Color BinHazard = Color.Hex("#f0504f");
    public static readonly Color BinMasker = Color.Hex("#3a86ff");
}
