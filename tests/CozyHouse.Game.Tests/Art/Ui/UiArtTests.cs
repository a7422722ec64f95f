using CozyHouse.Game.Rooms;
using System.Text;
using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Art.Looks;

namespace CozyHouse.Game.Tests.Art.Ui;

public class UiArtTests
{
    /// <summary>Every UI painter, at the sizes the screens use.</summary>
    private static readonly Dictionary<string, Func<Sprite>> painters = BuildPainters();

    private static Dictionary<string, Func<Sprite>> BuildPainters()
    {
        var d = new Dictionary<string, Func<Sprite>>
        {
            ["DecorBar"] = () => UiArt.DecorBar(170, 600),
            ["VariantButton"] = () => UiArt.VariantButton(130),
            ["VariantButtonRing"] = () => UiArt.VariantButtonRing(130),
            ["PanelBox"] = () => UiArt.PanelBox("reset", 520, 340, UiPalette.Orange),
            ["MenuBackground"] = () => UiArt.MenuBackground(1176, 784),
            ["Title"] = () => UiArt.Title(760, 230),
            ["LevelSelectBackground"] = () => UiArt.LevelSelectBackground(1176, 784),
            ["LockOverlay"] = () => UiArt.LockOverlay(240, 170),
            ["VideoBadge"] = () => UiArt.VideoBadge(64),
            ["LoadingBackground"] = () => UiArt.LoadingBackground(1176, 784),
            ["LoadingBarFrame"] = () => UiArt.LoadingBarFrame(600, 64),
            ["LoadingBarFill"] = () => UiArt.LoadingBarFill(600, 64),
            ["PrivacyPage"] = () => UiArt.PrivacyPage(900, 640),
            ["Stars"] = () => UiArt.Stars(5, 500, 110),
            ["NoInternet"] = () => UiArt.NoInternet(160),
            ["PrivacyShield"] = () => UiArt.PrivacyShield(160),
        };
        foreach (var icon in Enum.GetValues<Icon>()) d[$"IconButton {icon}"] = () => UiArt.IconButton(icon, 110);
        for (var n = 1; n <= 4; n++)
        {
            var k = n;
            d[$"StyleButton {k} unlocked"] = () => UiArt.StyleButton(k, true, 110);
            d[$"StyleButton {k} locked"] = () => UiArt.StyleButton(k, false, 110);
            d[$"MiniGamePopup {k}"] = () => UiArt.MiniGamePopup(k, 560, 420);
        }
        foreach (var room in RoomCatalogue.Rooms) d[$"RoomThumbnail {room.SceneName}"] = () => Card(room.SceneName);
        return d;
    }

    public static TheoryData<string> PainterNames => new(painters.Keys);

    static Engine.Graphics.Sprite Card(string scene, bool withName = true) =>
        UiArt.RoomThumbnail(scene, RoomLooks.Of(RoomCatalogue.Find(scene)!).Card, 240, 170, withName);

    /// <summary>Paints at a small pixel size with the sprite's own aspect (the longer side <paramref name="longSide"/> px).</summary>
    private static Picture Paint(Sprite s, int longSide = 96)
    {
        var k = longSide / MathF.Max(s.Width, s.Height);
        int w = Math.Max(1, (int)MathF.Round(s.Width * k)), h = Math.Max(1, (int)MathF.Round(s.Height * k));
        var px = s.Painter(w, h);
        Assert.Equal(w * h * 4, px.Length);
        return new Picture(w, h, px);
    }

    private sealed record Picture(int W, int H, byte[] Px)
    {
        public byte A(int x, int y) => Px[(y * W + x) * 4 + 3];
        public double Coverage => Enumerable.Range(0, W * H).Count(i => Px[i * 4 + 3] > 16) / (double)(W * H);
        public int Colours => Enumerable.Range(0, W * H).Where(i => Px[i * 4 + 3] > 200)
            .Select(i => (Px[i * 4] >> 4) << 8 | (Px[i * 4 + 1] >> 4) << 4 | Px[i * 4 + 2] >> 4).Distinct().Count();

        /// <summary>Mean colourfulness (max − min channel) of the opaque pixels.</summary>
        public double Chroma => Enumerable.Range(0, W * H).Where(i => Px[i * 4 + 3] > 200)
            .Average(i => (double)Math.Max(Px[i * 4], Math.Max(Px[i * 4 + 1], Px[i * 4 + 2])) - Math.Min(Px[i * 4], Math.Min(Px[i * 4 + 1], Px[i * 4 + 2])));

        /// <summary>Mean absolute difference per channel against a picture of the same size, 0 to 255.</summary>
        public double Distance(Picture other) => Px.Zip(other.Px, (a, b) => (double)Math.Abs(a - b)).Average();
    }

    [Theory, MemberData(nameof(PainterNames))]
    public void Every_picture_paints_a_visible_many_coloured_image(string name)
    {
        var p = Paint(painters[name]());
        Assert.True(p.Coverage > 0.05, $"{name}: only {p.Coverage:P0} of the picture is painted");
        Assert.True(p.Colours >= 4, $"{name}: only {p.Colours} colours");
    }

    /// <summary>The backend paints into reused native memory: a buffer full of old pixels must come out exactly as a fresh array does.</summary>
    [Theory, MemberData(nameof(PainterNames))]
    public void Painting_into_a_used_buffer_gives_exactly_the_pixels_of_a_fresh_one(string name)
    {
        var sprite = painters[name]();
        Assert.NotNull(sprite.PaintInto);
        const int w = 72, h = 48;
        var used = new byte[w * h * 4];
        Array.Fill(used, (byte)0xC3);
        sprite.PaintInto(w, h, used);
        Assert.Equal(sprite.Painter(w, h), used);
        Assert.Throws<ArgumentException>(() => sprite.PaintInto(w, h, new byte[w * h * 4 - 4]));
    }

    [Fact]
    public void Keys_tell_apart_every_picture_and_size_and_repeat_for_equal_calls()
    {
        var keys = painters.Values.Select(f => f().Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal(UiArt.VariantButton(130).Key, UiArt.VariantButton(130).Key);
        Assert.NotEqual(UiArt.VariantButton(130).Key, UiArt.VariantButton(120).Key);
        Assert.NotEqual(Card("Kitchen").Key, Card("Kitchen", withName: false).Key);
        Assert.NotEqual(UiArt.IconButton(Icon.Play, 100).Key, UiArt.IconButton(Icon.Play, 100, UiPalette.Red).Key);
        Assert.NotEqual(UiArt.PanelBox("exit", 500, 300, UiPalette.Red).Key, UiArt.PanelBox("rate", 500, 300, UiPalette.Red).Key);
        Assert.NotEqual(UiArt.Solid("dim", UiPalette.Dim).Key, UiArt.Solid("fader", UiPalette.Dim).Key);
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void A_locked_style_button_is_the_greyed_unlocked_one_under_a_padlock(int n)
    {
        var on = Paint(UiArt.StyleButton(n, true, 110));
        var off = Paint(UiArt.StyleButton(n, false, 110));
        Assert.True(on.Distance(off) > 12, $"style {n}: locked and unlocked look alike ({on.Distance(off):0.0})");
        Assert.True(on.Chroma > off.Chroma * 1.5, $"style {n}: locked is not greyer (chroma {on.Chroma:0} vs {off.Chroma:0})");
    }

    [Fact]
    public void The_four_unlocked_style_buttons_differ_from_each_other()
    {
        var pics = Enumerable.Range(1, 4).Select(n => Paint(UiArt.StyleButton(n, true, 110))).ToArray();
        for (var i = 0; i < 4; i++)
            for (var j = i + 1; j < 4; j++)
                Assert.True(pics[i].Distance(pics[j]) > 15, $"styles {i + 1} and {j + 1} look alike");
    }

    [Fact]
    public void The_eleven_room_pictures_differ_from_each_other()
    {
        // Without the name ribbon, so only the pictures themselves can make them differ.
        var scenes = RoomCatalogue.Rooms.Select(r => r.SceneName).ToArray();
        var pics = scenes.Select(s => Paint(Card(s, withName: false))).ToArray();
        for (var i = 0; i < pics.Length; i++)
            for (var j = i + 1; j < pics.Length; j++)
                Assert.True(pics[i].Distance(pics[j]) > 10, $"{scenes[i]} and {scenes[j]} look alike ({pics[i].Distance(pics[j]):0.0})");
    }

    [Fact]
    public void Unknown_style_numbers_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => UiArt.StyleButton(0, true, 100));
        Assert.Throws<ArgumentOutOfRangeException>(() => UiArt.StyleButton(5, false, 100));
        Assert.Throws<ArgumentOutOfRangeException>(() => UiArt.MiniGamePopup(5, 560, 420));
        Assert.Throws<ArgumentOutOfRangeException>(() => UiArt.IconButton((Icon)99, 100));
    }

    [Fact]
    public void The_variant_well_is_bright_and_the_ring_leaves_it_clear()
    {
        var button = Paint(UiArt.VariantButton(130));
        var ring = Paint(UiArt.VariantButtonRing(130));
        int cx = button.W / 2, cy = button.H / 2;
        Assert.Equal(255, button.A(cx, cy));
        Assert.True(button.Px[(cy * button.W + cx) * 4] > 230, "the well behind the variant picture is not light");
        Assert.Equal(0, ring.A(cx, cy));
        Assert.True(ring.Coverage > 0.1);
    }

    [Fact]
    public void The_loading_fill_stays_inside_the_frame_and_the_lock_veil_is_see_through()
    {
        var frame = Paint(UiArt.LoadingBarFrame(600, 64), 300);
        var fill = Paint(UiArt.LoadingBarFill(600, 64), 300);
        for (var y = 0; y < fill.H; y++)
            for (var x = 0; x < fill.W; x++)
                if (fill.A(x, y) > 0) Assert.True(frame.A(x, y) == 255, $"fill pixel ({x}, {y}) lies outside the frame's groove");

        var veil = Paint(UiArt.LockOverlay(240, 170));
        Assert.InRange(veil.A(veil.W / 8, veil.H / 2), 60, 220);
    }

    [Fact]
    public void Solid_is_one_colour_everywhere()
    {
        var s = UiArt.Solid("dim", UiPalette.Dim);
        Assert.Equal((4f, 4f), (s.Width, s.Height));
        // Uniform: the window paints it once at its smallest size, however large the veil is drawn.
        Assert.True(s.uniform);
        var p = s.Painter(4, 4);
        for (var i = 0; i < 16; i++)
        {
            Assert.InRange(p[i * 4], UiPalette.Dim.Red - 2, UiPalette.Dim.Red + 2);
            Assert.InRange(p[i * 4 + 1], UiPalette.Dim.Green - 2, UiPalette.Dim.Green + 2);
            Assert.InRange(p[i * 4 + 2], UiPalette.Dim.Blue - 2, UiPalette.Dim.Blue + 2);
            Assert.Equal(UiPalette.Dim.Alpha, p[i * 4 + 3]);
        }
    }

    public static TheoryData<string?> MissingFonts => new(null, "", "/nonexistent/DejaVuSans-Bold.ttf", "not-a-font");

    [Theory, MemberData(nameof(MissingFonts))]
    public void Without_a_usable_font_labels_are_left_out_and_nothing_fails(string? face)
    {
        var garbage = face == "not-a-font" ? Path.GetTempFileName() : null;
        if (garbage is not null) File.WriteAllText(garbage, "this is no font", Encoding.ASCII);
        try
        {
            Assert.True(Paint(UiArt.Title(760, 230)).Coverage > 0.05, "the installed font should paint the title");
            var withFont = Paint(Card("ToyRoom"));
            using (UiFont.UseFaceFile(garbage ?? face))
            {
                Assert.Equal(0, Paint(UiArt.Title(760, 230)).Coverage);
                var noFont = Paint(Card("ToyRoom"));
                Assert.True(noFont.Coverage > 0.9, "the card still paints without its labels");
                Assert.True(noFont.Distance(withFont) > 0, "the labels should be missing");
                foreach (var name in new[] { "StyleButton 2 unlocked", "MiniGamePopup 3", "Stars", "IconButton Play" })
                    Assert.True(Paint(painters[name]()).Coverage > 0.05, name);
            }
        }
        finally
        {
            if (garbage is not null) File.Delete(garbage);
        }
    }
}
