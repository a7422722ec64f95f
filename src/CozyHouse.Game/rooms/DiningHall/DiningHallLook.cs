using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Content.Art;
using CozyHouse.Game.Content.Art.Cards;
using CozyHouse.Game.Content.Art.Furniture;
using SkiaSharp;
using static CozyHouse.Game.Content.Art.ArtStyle;

namespace CozyHouse.Game.Content.Rooms;

/// <summary>
/// The look of the "Dining Hall": the table, a china cabinet, a picture, flowers, two hanging lamps
/// and a statue, laid out by the conventions <see cref="KitchenRoom"/> lists. The floor and the
/// statue cross-fade: plain boards to polished tiles, stone to gold.
/// </summary>
internal sealed class DiningHallRoom : RoomContent
{
    /// <summary>The back wall and its tall arched window on the right.</summary>
    internal static readonly WallSite Site = new(-7.5f, -1.6f, 15f, 6.6f, [new SKRect(4.95f, 3.2f, 6.6f, -0.3f)]);

    public override RoomCard Card { get; } = new("Room.DiningHall", new SKColor(0xF0, 0xA8, 0x20), DiningHallCard.Paint);

    public override Color Clear => Color.FromHex(0xFFF4E0);

    public override IReadOnlyList<(string Name, Feedback.IdleKind Kind)> Idle { get; } = [("flower1", Feedback.IdleKind.Sway), ("flower2", Feedback.IdleKind.Sway)];

    public override IReadOnlyList<SKRect> Sunlight => Site.Windows;

    public override ItemPaint? Backdrop { get; } = WindowView.Dusk(moon: new SKPoint(13.55f, 2.75f), hill: 4.6f);

    public override IReadOnlyList<Placement> Layout { get; } =
    [
        Placement.At("floor", -7.5f, -5f, 15f, 3.56f, 0,
            Floor.Planks(Pen.Hex(0xC9A57E), 0.7f, muted: true),
            Floor.Checker(Pen.Hex(0xFFF8EE), Pen.Hex(0x4A5A9A), 1.05f, shiny: true)),
        Placement.At("wall", Site.Left, Site.Bottom, Site.Width, Site.Height, 1,
            Wall.Paint(Site, new WallLook(Pen.Hex(0xEEE8D8), Motif.Plain, Cream, 1, WallLower.Panels, Pen.Hex(0xE5DCCB), Pen.Hex(0xEAE2D3), 0.2f,
                Pen.Hex(0xD7CBB6), Pen.Hex(0xCDBFA8), new WindowLook(Pen.Hex(0xF4F0EA), Curtain.None, Cream, Motif.Plain, Cream, Arch: true))),
            Wall.Paint(Site, new WallLook(Pen.Hex(0xFFF3DE), Motif.Diamonds, Pen.Hex(0xF6E2BF), 0.8f, WallLower.Panels, Pen.Hex(0x3E8C7C), Pen.Hex(0x4C9E8D), 0.45f,
                Honey, Pen.Hex(0x2F7265), new WindowLook(Honey, Curtain.Side, Pen.Hex(0x3E8C7C), Motif.Blossoms, Pen.Hex(0x7CC4B2), Arch: true))),
            Wall.Paint(Site, new WallLook(Pen.Hex(0xFFD9D4), Motif.Stripes, Pen.Hex(0xFFC6C0), 0.7f, WallLower.Beadboard, White, Pen.Hex(0xEDE4F0), 0.2f,
                Coral, Pen.Hex(0xE8858A), new WindowLook(White, Curtain.Valance, Sun, Motif.Dots, White, Arch: true, Bunting: true), Border: Pen.Hex(0x9ED98A)))),
        Placement.At("mat", -3.75f, -4.95f, 7.4f, 2.0f, 2,
            Rug.Paint(new RugLook(RugShape.Rect, Pen.Hex(0xD9D0C0), Motif.Plain, Cream, 1, Pen.Hex(0xC2B6A2))),
            Rug.Paint(new RugLook(RugShape.Oval, Lilac, Motif.Rings, Pen.Hex(0xE3D5FA), 0.5f, Pen.Hex(0x8E6CCB))),
            Rug.Paint(new RugLook(RugShape.Rect, Pen.Hex(0x34466E), Motif.Checker, Pen.Hex(0x41578A), 0.45f, Sun, Fringe: true)),
            Rug.Paint(new RugLook(RugShape.Scallop, Pen.Hex(0xFFE58A), Motif.Blossoms, Coral, 0.6f, Honey))),
        Placement.At("painting", -1.3f, 0.85f, 2.5f, 1.9f, 10, WallPicture.Plain, WallPicture.Fruit, WallPicture.Cat, WallPicture.Rainbow),
        // The lamps hang clear of the style buttons' columns (world x −2.7..2.7 at the top), cords on bare wall.
        Placement.At("light1", -5.35f, 2.0f, 1.7f, 3.0f, 11, Lamp.PendantCone, Lamp.Chandelier, Lamp.Lantern, Lamp.PaperGlobe),
        Placement.At("light2", 2.9f, 2.0f, 1.7f, 3.0f, 11, Lamp.PendantDome, Lamp.TulipCluster, Lamp.StarLamp, Lamp.BalloonLamp),
        Placement.At("showcase", 2.75f, -2.05f, 2.0f, 3.9f, 12, Showcase.ChinaPlain, Showcase.ChinaDresser, Showcase.ChinaBow, Showcase.ChinaStars),
        Placement.At("flower2", -5.2f, -2.25f, 1.5f, 2.6f, 20,
            Plant.Paint(new PlantLook(PotShape.Flowerpot, Pen.Mute(Pen.Hex(0xD98A62), 0.3f), PlantKind.Leafy, Pen.Mute(Leaf, 0.3f), PotHeight: 0.3f)),
            Plant.Paint(new PlantLook(PotShape.Basket, Pen.Hex(0xE3B26E), PlantKind.Palm, Pen.Hex(0x4FB45A), PotHeight: 0.3f)),
            Plant.Paint(new PlantLook(PotShape.Cube, Pen.Hex(0x5C93D6), PlantKind.Hydrangea, Pen.Hex(0x8FB8F5), Motif.Waves, White, 0.3f)),
            Plant.Paint(new PlantLook(PotShape.Urn, Pen.Hex(0xF7A6C8), PlantKind.Topiary, Pen.Hex(0x4FB45A), PotHeight: 0.32f))),
        Placement.At("table", -2.9f, -4.3f, 5.7f, 2.7f, 30, Table.DiningPlain, Table.DiningBanquet, Table.DiningRound, Table.DiningRainbow),
        Placement.At("flower1", -0.55f, -2.75f, 1.0f, 1.25f, 31,
            Plant.Paint(new PlantLook(PotShape.Vase, Pen.Mute(Cream, 0.3f), PlantKind.Sprigs, Leaf, PotHeight: 0.4f)),
            Plant.Paint(new PlantLook(PotShape.Jar, Pen.Hex(0xDDF3FA), PlantKind.Roses, Pen.Hex(0xF06292))),
            Plant.Paint(new PlantLook(PotShape.Jug, Sun, PlantKind.Sunflowers, Pen.Hex(0xFFC93C), Motif.Dots, White)),
            Plant.Paint(new PlantLook(PotShape.Bowl, Lilac, PlantKind.Lavender, Pen.Hex(0x9D7BE0), Motif.Stripes, White))),
        Placement.At("statue", -7.3f, -4.6f, 1.6f, 3.2f, 32, Statue.Stone, Statue.Gold),
    ];
}
