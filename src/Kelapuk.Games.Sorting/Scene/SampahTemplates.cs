using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The templates the dispenser copies: twelve waste pieces, three for each bin, and the gehu pickup.</summary>
public static class SampahTemplates
{
    /// <summary>Names and tags in dispenser order: a roll of j picks entry j.</summary>
    public static readonly (string Name, string Tag, Func<Sprite> Art)[] Kinds =
    {
        ("SampahPisang", SampahTags.Organ, WasteArt.BananaPeel),
        ("SampahApel", SampahTags.Organ, WasteArt.AppleCore),
        ("SampahDaun", SampahTags.Organ, WasteArt.Leaves),
        ("SampahBotol", SampahTags.Anor, WasteArt.PlasticBottle),
        ("SampahKaleng", SampahTags.Anor, WasteArt.Can),
        ("SampahKardus", SampahTags.Anor, WasteArt.PaperBox),
        ("SampahBaterai", SampahTags.B3, WasteArt.Battery),
        ("SampahSemprot", SampahTags.B3, WasteArt.SprayCan),
        ("SampahLampu", SampahTags.B3, WasteArt.LightBulb),
        ("SampahMasker", SampahTags.Mas, WasteArt.FaceMask),
        ("SampahSarungTangan", SampahTags.Mas, WasteArt.Glove),
        ("SampahPlester", SampahTags.Mas, WasteArt.Plasters),
    };

    public static GameObjectTemplate[] Waste()
    {
        var templates = new GameObjectTemplate[Kinds.Length];
        for (var k = 0; k < Kinds.Length; k++)
        {
            var (name, tag, art) = Kinds[k];
            var sprite = WasteArt.Scaled(art(), WasteArt.ArtScale);
            templates[k] = new GameObjectTemplate(name, go =>
            {
                Body(go, tag, sprite);
                go.Add<HeldPiece>().Glow = HandGlow(go);
            });
        }
        return templates;
    }

    public static GameObjectTemplate Gehu()
    {
        var sprite = Kelapuk.Art.Gehu.Sprite(0.43f, name: "Gehu");
        return new GameObjectTemplate("Gehu", go =>
        {
            // A gehu only ever lies in a hand until it is tapped.
            Body(go, Tags.Gehu, sprite);
            HandGlow(go);
            go.Add<GehuNTN>();
        });
    }

    private static readonly Sprite Glow = new SpriteBuilder("held glow")
        .Ellipse(0, -0.44f, 0.38f, 0.08f, Palette.Ink.WithAlpha(0.22f))
        .Circle(0, 0, 0.52f, Palette.Paper.WithAlpha(0.5f))
        .Circle(0, 0, 0.42f, Palette.Sun.WithAlpha(0.35f))
        .Build();

    /// <summary>A soft light behind a piece in the hand, and its shadow on the palm.</summary>
    private static GameObject HandGlow(GameObject piece)
    {
        var glow = piece.Scene.Create(piece.Name + " Glow", piece);
        glow.Transform.Position = piece.Transform.Position;
        glow.SortingOrder = SortingLayout.HeldGlowOrder;
        glow.Add<SpriteRenderer>().Sprite = Glow;
        return glow;
    }

    // Pieces are made in a hand: they rest there with no gravity while their boxes are triggers.
    private static void Body(GameObject go, string tag, Sprite sprite)
    {
        go.Tag = tag;
        go.SortingOrder = SortingLayout.HeldOrder;
        go.Add<SpriteRenderer>().Sprite = sprite;
        var body = go.Add<RigidBody2D>();
        body.GravityScale = 0;
        body.FixedRotation = true;
        var box = go.Add<BoxCollider2D>();
        box.Size = SortingLayout.PieceSize;
        box.IsTrigger = true;
        box.IgnoreGroup = SortingLayout.PieceGroup;
    }
}
