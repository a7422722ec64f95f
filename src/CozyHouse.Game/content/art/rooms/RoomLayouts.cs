using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Rooms;

/// <summary>
/// Where one room object stands: its world centre (Y up), world size, sorting order and the
/// number of variant looks it has besides its default (1 for a cross-fade object, whose
/// second look is look 1). <see cref="Kind"/> is the <see cref="RoomArt.Item"/> kind.
/// </summary>
public sealed record LayoutSlot(string Name, string Kind, float X, float Y, float Width, float Height, int Order, int Variants);

/// <summary>
/// The layouts of the Kitchen, the Main Hall and the Dining Hall in the 15 × 10 world view
/// (x −7.5..7.5, y −5..5). Conventions:
/// the floor surface is order 0 and the wall order 1, covering the whole view between them
/// (the wall's skirting overlaps the floor's back edge at y −1.5); rugs 2; things on or against
/// the back wall 10–20 and whatever sits on them one or two above; the front row 30–34.
/// Furniture bases stand on the floor just in front of the wall line, the front row lower and
/// larger. Things that stand on others line up by fixed heights in their boxes (the worktop band,
/// table tops, side-table tops), so every look of the one fits every look of the other. The top
/// 1.2 units and the top-left corner hold nothing that matters (bare wall, and the cords of the
/// Dining Hall lamps), nor does the right 2.4 units (windows only), leaving room for the button
/// row, the back button and the sliding decor bar. The backdrop goes under everything at
/// <see cref="BackdropOrder"/>.
/// </summary>
public static class RoomLayouts
{
    public const int BackdropOrder = -10;

    public static IReadOnlyList<LayoutSlot> Kitchen { get; } =
    [
        At("kitchen", "floor", -7.5f, -5f, 15f, 3.56f, 0, 2),
        At("kitchen", "wall", -7.5f, -1.6f, 15f, 6.6f, 1, 2),
        At("kitchen", "mat", -4.1f, -4.95f, 6.2f, 1.7f, 2, 3),
        At("kitchen", "shelfTopLeft", -7.3f, 2.25f, 1.85f, 1.25f, 10, 3),
        At("kitchen", "shelfLeft2", -5.45f, 2.05f, 1.95f, 0.95f, 10, 3),
        At("kitchen", "shelfLeft1", -5.45f, 0.85f, 1.95f, 0.95f, 10, 3),
        At("kitchen", "shelfTopRight", 0.75f, 2.25f, 2.5f, 1.05f, 10, 3),
        At("kitchen", "fridge", -7.35f, -2.2f, 1.85f, 4.15f, 20, 3),
        At("kitchen", "cookingrange", -5.4f, -2.2f, 1.85f, 2.57f, 20, 3),
        At("kitchen", "cupboard", -3.5f, -2.2f, 6.3f, 2.32f, 20, 3),
        At("kitchen", "shelfRight", 3.0f, -2.2f, 2.0f, 4.05f, 20, 3),
        At("kitchen", "sink", -1.95f, -0.35f, 1.7f, 1.0f, 22, 2),
        At("kitchen", "machine", -3.25f, -0.18f, 0.95f, 1.2f, 22, 3),
        At("kitchen", "oven", 0.85f, -0.18f, 1.65f, 1.0f, 22, 3),
        At("kitchen", "table", -3.2f, -4.55f, 4.4f, 2.45f, 30, 3),
        At("kitchen", "flower", -1.5f, -3.0f, 0.85f, 1.15f, 32, 3),
    ];

    public static IReadOnlyList<LayoutSlot> MainHall { get; } =
    [
        At("mainhall", "floor", -7.5f, -5f, 15f, 3.56f, 0, 3),
        At("mainhall", "wall", -7.5f, -1.6f, 15f, 6.6f, 1, 2),
        At("mainhall", "mat", -3.9f, -4.9f, 6.9f, 2.0f, 2, 3),
        At("mainhall", "clock", -1.05f, 1.35f, 1.2f, 1.45f, 10, 3),
        At("mainhall", "door", -7.25f, -1.95f, 1.8f, 4.3f, 12, 3),
        At("mainhall", "showcase", -5.25f, -2.05f, 1.85f, 3.9f, 12, 3),
        At("mainhall", "bookrack", 3.1f, -2.05f, 1.9f, 3.8f, 12, 3),
        At("mainhall", "sidetable1", -3.3f, -2.1f, 1.0f, 2.1f, 13, 3),
        At("mainhall", "sidetable2", 1.75f, -2.1f, 1.0f, 1.1f, 13, 3),
        At("mainhall", "sofaback", -2.3f, -2.2f, 4.0f, 2.1f, 14, 3),
        At("mainhall", "flower", 1.8f, -1.15f, 0.9f, 1.2f, 15, 3),
        At("mainhall", "table", -2.05f, -3.85f, 2.9f, 1.55f, 30, 3),
        At("mainhall", "chair2", -4.6f, -4.5f, 1.7f, 2.1f, 31, 3),
        At("mainhall", "chair1", -6.95f, -4.7f, 1.9f, 2.3f, 32, 3),
        At("mainhall", "sofafront", 1.3f, -4.75f, 3.5f, 2.3f, 33, 3),
    ];

    public static IReadOnlyList<LayoutSlot> DiningHall { get; } =
    [
        At("dining", "floor", -7.5f, -5f, 15f, 3.56f, 0, 1),
        At("dining", "wall", -7.5f, -1.6f, 15f, 6.6f, 1, 2),
        At("dining", "mat", -3.75f, -4.95f, 7.4f, 2.0f, 2, 3),
        At("dining", "painting", -1.3f, 0.85f, 2.5f, 1.9f, 10, 3),
        At("dining", "light1", -3.65f, 1.75f, 1.7f, 3.25f, 11, 3),
        At("dining", "light2", 1.55f, 1.75f, 1.7f, 3.25f, 11, 3),
        At("dining", "showcase", 3.0f, -2.05f, 2.0f, 3.9f, 12, 3),
        At("dining", "flower2", -5.2f, -2.25f, 1.5f, 2.6f, 20, 3),
        At("dining", "table", -2.9f, -4.3f, 5.7f, 2.7f, 30, 3),
        At("dining", "flower1", -0.55f, -2.75f, 1.0f, 1.25f, 31, 3),
        At("dining", "statue", -7.3f, -4.6f, 1.6f, 3.2f, 32, 1),
    ];

    /// <summary>
    /// The window openings cut through each room's wall, in world units (left, top, right, bottom; Y up):
    /// the backdrop shows through them.
    /// </summary>
    public static IReadOnlyList<SKRect> Windows(string room) => room switch
    {
        "kitchen" => [new SKRect(-2.55f, 3.35f, 0.25f, 0.85f)],
        "mainhall" => [new SKRect(5.15f, 3.2f, 6.75f, 0.25f)],
        "dining" => [new SKRect(5.2f, 3.2f, 6.9f, -0.3f)],
        _ => throw new ArgumentException($"unknown room '{room}'", nameof(room)),
    };

    public static IReadOnlyList<LayoutSlot> Of(string room) => room switch
    {
        "kitchen" => Kitchen,
        "mainhall" => MainHall,
        "dining" => DiningHall,
        _ => throw new ArgumentException($"unknown room '{room}'", nameof(room)),
    };

    // Authored by left and bottom edge, which is how furniture lines up; stored by centre.
    private static LayoutSlot At(string room, string name, float left, float bottom, float width, float height, int order, int variants)
        => new(name, room + "/" + name, left + width / 2, bottom + height / 2, width, height, order, variants);
}
