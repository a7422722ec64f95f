using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.Core;

public class DrawingTests
{
    static SpriteRenderer Add(string name, int order, float alpha, Vector2 position)
    {
        var obj = new GameObject(name);
        obj.transform.localPosition = position;
        var r = obj.AddComponent<SpriteRenderer>();
        r.sprite = Scenes.Plain(name);
        r.sortingOrder = order;
        r.color = Color.white.WithAlpha(alpha);
        return r;
    }

    [Fact]
    public void Colours_keep_out_of_range_alpha_as_written_and_draw_clamped_in_sorting_then_tree_order()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var over = Add("over", 5, 2f, Vector2.Zero);
        Add("under", -1, 1f, Vector2.Zero);
        var hidden = Add("hidden", 0, -2f, Vector2.Zero);
        Add("sameOrderLater", 5, 0.5f, Vector2.Zero);
        host.Step();

        Assert.Equal(2f, over.color.a);
        Assert.Equal(-2f, hidden.color.a);
        var sprites = host.Drawn.Where(d => d.Kind == DrawKind.Sprite).ToList();
        Assert.Equal(["under", "over", "sameOrderLater"], sprites.Select(d => d.Source!.name));
        Assert.Equal(1f, sprites[1].Tint.a);
        Assert.Equal(2f, sprites[1].RawAlpha);
        Assert.False(host.WasDrawn(hidden.gameObject));
    }

    [Fact]
    public void A_sliced_sprite_draws_at_its_size_and_a_filled_image_clamps_its_fill_amount()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var sliced = Add("sliced", 0, 1, Vector2.Zero);
        sliced.drawMode = SpriteDrawMode.Sliced;
        sliced.size = new Vector2(3, 2);
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var bar = new GameObject("bar", canvas).AddComponent<Image>();
        bar.sprite = Scenes.Plain("bar");
        bar.type = ImageType.Filled;
        bar.fillAmount = 1.7f;
        Assert.Equal(1f, bar.fillAmount);
        bar.fillAmount = -0.3f;
        Assert.Equal(0f, bar.fillAmount);
        bar.fillAmount = 0.25f;
        host.Step();

        var drawn = host.DrawnOf(sliced.gameObject).Single();
        var ppu = Camera.main!.PixelsPerUnit;
        Assert.Equal(3 * ppu.X, drawn.Size.X, 3);
        Assert.Equal(2 * ppu.Y, drawn.Size.Y, 3);
        // Without a border the picture is painted for the drawn size, whole.
        Assert.Equal(drawn.Size, drawn.PictureSize);
        Assert.Equal(Vector4.Zero, drawn.Border);
        Assert.Equal(0.25f, host.DrawnOf(bar.gameObject).Single().Fill);
    }

    [Fact]
    public void A_quarter_turned_square_in_a_wide_window_stays_stretched_across_not_up()
    {
        var catalog = new Engine.Scenes.SceneRegistry().Register("S", Scenes.WithCamera());
        using var host = new Engine.Hosting.HeadlessHost(catalog, width: 1600, height: 900).Start("S");
        var square = Add("square", 0, 1, Vector2.Zero);
        square.transform.localRotation = 90;
        host.Step();

        var drawn = host.DrawnOf(square.gameObject).Single();
        var ppu = Camera.main!.PixelsPerUnit;
        // The picture's right now points up the screen, its up points left: the drawn shape is
        // still ppu.X wide and ppu.Y tall, as the stretched view shows any square.
        Assert.Equal(new Vector2(0, -ppu.Y / 2), drawn.AxisX);
        Assert.Equal(-ppu.X / 2, drawn.AxisY.X, 3);
        Assert.Equal(0, drawn.AxisY.Y, 3);
    }

    [Fact]
    public void A_sprite_pivoted_at_its_left_edge_grows_to_the_right_only_and_turns_about_that_edge()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var bar = new GameObject("bar");
        bar.transform.localPosition = new Vector2(-2, 1);
        var r = bar.AddComponent<SpriteRenderer>();
        r.sprite = new Sprite("left pivot", 1, 0.5f, (w, h) => new byte[w * h * 4]) { pivot = new Vector2(0, 0.5f) };
        r.drawMode = SpriteDrawMode.Sliced;

        // At 80 px a unit with the view centred on 0: world x −2 is window x 440, world y 1 is window y 320.
        foreach (var width in new[] { 0.5f, 1f, 3f })
        {
            r.size = new Vector2(width, 0.5f);
            host.Step();
            var drawn = host.DrawnOf(bar).Single();
            Assert.Equal(440, drawn.Bounds.x, 2);
            Assert.Equal(440 + width * 80, drawn.Bounds.xMax, 2);
            Assert.Equal(320, drawn.Center.Y, 2);
            var onScreen = Engine.Hosting.ObjectBounds.OnScreen(bar)!.Value;
            Assert.Equal(drawn.Center.X, onScreen.center.X, 2);
        }

        // A quarter turn swings the bar up about its left end: its centre is 1.5 units above it.
        bar.transform.localRotation = 90;
        host.Step();
        var turned = host.DrawnOf(bar).Single();
        Assert.Equal(440, turned.Center.X, 2);
        Assert.Equal(320 - 1.5f * 80, turned.Center.Y, 2);
    }

    [Fact]
    public void A_drag_reaches_the_pressed_collider_every_held_frame()
    {
        var drags = 0;
        using var host = Scenes.Host(("S", Scenes.WithCamera(_ => Scenes.Box("handle", Vector2.Zero,
            Vector2.One).AddComponent<DragCounter>().OnDrag = () => drags++)));
        host.Start("S");
        var cam = Camera.main!;
        host.Drag(cam.WorldToScreenPoint(Vector2.Zero), cam.WorldToScreenPoint(new Vector2(4, 0)), frames: 5);
        Assert.Equal(5, drags);
    }

    sealed class DragCounter : Behaviour
    {
        public Action? OnDrag;
        protected override void OnMouseDrag() => OnDrag?.Invoke();
    }

    /// <summary>A progress bar's fill: 0.52 × 1 units, margins of 0.2 left and right, 0.25 at the bottom and top.</summary>
    static readonly Sprite BarFill = new("bar fill", 0.52f, 1f, (w, h) => new byte[w * h * 4])
    {
        name = "fill",
        border = new Vector4(0.2f, 0.25f, 0.2f, 0.25f),
    };

    public static TheoryData<Vector2, Vector2, Vector4, Vector2> SlicedSizes => new()
    {
        // drawn size (units), object scale, border as drawn (px: left, bottom, right, top), picture size (px)
        // at 80 pixels a unit (a 15 × 10 view in a 1200 × 800 window)
        { new Vector2(0.52f, 1), Vector2.One, new Vector4(16, 20, 16, 20), new Vector2(41.6f, 80) },
        { new Vector2(0.52f, 5.39f), Vector2.One, new Vector4(16, 20, 16, 20), new Vector2(41.6f, 80) },
        { new Vector2(5.39f, 0.52f), Vector2.One, new Vector4(16, 20, 16, 20), new Vector2(41.6f, 80) },
        // two margins wider or taller than the size shrink to fit it
        { new Vector2(0.3f, 0.2f), Vector2.One, new Vector4(12, 8, 12, 8), new Vector2(41.6f, 80) },
        // the object's scale scales margins and picture alike
        { new Vector2(0.52f, 2), new Vector2(2, 0.5f), new Vector4(32, 10, 32, 10), new Vector2(83.2f, 40) },
    };

    [Theory]
    [MemberData(nameof(SlicedSizes))]
    public void A_sliced_sprite_keeps_its_margins_whatever_its_drawn_size(Vector2 size, Vector2 scale, Vector4 border, Vector2 picture)
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var fill = new GameObject("fill");
        fill.transform.localScale = scale;
        var r = fill.AddComponent<SpriteRenderer>();
        r.sprite = BarFill;
        r.drawMode = SpriteDrawMode.Sliced;
        r.size = size;
        host.Step();

        var drawn = host.DrawnOf(fill).Single();
        Assert.Equal(size.X * scale.X * 80, drawn.Size.X, 2);
        Assert.Equal(size.Y * scale.Y * 80, drawn.Size.Y, 2);
        for (var i = 0; i < 4; i++) Assert.Equal(border[i], drawn.Border[i], 2);
        Assert.Equal(picture.X, drawn.PictureSize.X, 2);
        Assert.Equal(picture.Y, drawn.PictureSize.Y, 2);
    }

    [Fact]
    public void A_sliced_sprite_is_cut_into_corners_that_keep_their_size_edges_and_a_stretched_centre()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var r = new GameObject("fill").AddComponent<SpriteRenderer>();
        r.sprite = BarFill;
        r.drawMode = SpriteDrawMode.Sliced;
        r.size = new Vector2(0.52f, 5.39f);
        host.Step();
        var drawn = host.DrawnOf(r.gameObject).Single();

        var patches = new SlicePatch[9];
        Assert.Equal(9, NineSlice.Patches(drawn, patches));
        // Drawn in pixels: 41.6 wide, 431.2 tall; margins 16 and 20. Picture: margins 0.2 / 0.52 and 0.25.
        const float u = 0.2f / 0.52f;
        var bottomLeft = patches[0];
        AssertRect(new Rect(0, 0.75f, u, 0.25f), bottomLeft.Source);
        AssertVector(new Vector2(-1, -1), bottomLeft.From);
        AssertVector(new Vector2(-1 + 2 * 16 / 41.6f, -1 + 2 * 20 / 431.2f), bottomLeft.To);
        var centre = patches[4];
        AssertRect(new Rect(u, 0.25f, 1 - 2 * u, 0.5f), centre.Source);
        AssertVector(new Vector2(-1 + 2 * 16 / 41.6f, -1 + 2 * 20 / 431.2f), centre.From);
        AssertVector(new Vector2(1 - 2 * 16 / 41.6f, 1 - 2 * 20 / 431.2f), centre.To);
        var topRight = patches[8];
        AssertRect(new Rect(1 - u, 0, u, 0.25f), topRight.Source);
        AssertVector(Vector2.One, topRight.To);
        // The patches tile the whole drawn rectangle (4 = 2 × 2 in half-axis units).
        Assert.Equal(4, patches.Sum(p => (p.To.X - p.From.X) * (p.To.Y - p.From.Y)), 4);

        // Mirrored: the left margin's picture lands on the right, drawn mirrored.
        r.flipX = true;
        host.Step();
        NineSlice.Patches(host.DrawnOf(r.gameObject).Single(), patches);
        AssertVector(new Vector2(1 - 2 * 16 / 41.6f, -1), patches[0].From);
        AssertVector(new Vector2(1, -1 + 2 * 20 / 431.2f), patches[0].To);
        AssertRect(new Rect(u, 0.75f, -u, 0.25f), patches[0].Source);

        // An empty bar draws nothing; one narrower than its two margins keeps only their columns.
        r.flipX = false;
        r.size = new Vector2(0.52f, 0);
        host.Step();
        Assert.Equal(0, NineSlice.Patches(host.DrawnOf(r.gameObject).Single(), patches));
        r.size = new Vector2(0.3f, 1);
        host.Step();
        Assert.Equal(6, NineSlice.Patches(host.DrawnOf(r.gameObject).Single(), patches));
    }

    static void AssertVector(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }

    static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 4);
        Assert.Equal(expected.y, actual.y, 4);
        Assert.Equal(expected.width, actual.width, 4);
        Assert.Equal(expected.height, actual.height, 4);
    }

    [Fact]
    public void A_sliced_sprite_pivoted_at_its_bottom_grows_upward_from_its_position_under_a_scaled_parent()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var parent = new GameObject("bar");
        parent.transform.localPosition = new Vector2(2, -3);
        parent.transform.localScale = new Vector2(1, 0.5f);
        var fill = new GameObject("fill", parent).AddComponent<SpriteRenderer>();
        fill.sprite = new Sprite("fill", 1, 1, (w, h) => new byte[w * h * 4]) { pivot = new Vector2(0.5f, 0) };
        fill.drawMode = SpriteDrawMode.Sliced;
        var cam = Camera.main!;
        var bottom = cam.WorldToScreenPoint(new Vector2(2, -3));

        foreach (var height in new[] { 1f, 4f })
        {
            fill.size = new Vector2(0.5f, height);
            host.Step();
            var drawn = host.DrawnOf(fill.gameObject).Single();
            // The bottom edge stays on the object's position; the top rises by the drawn height times the parent's scale.
            Assert.Equal(bottom.X, drawn.Center.X, 3);
            Assert.Equal(bottom.Y, drawn.Bounds.yMax, 3);
            Assert.Equal(height * 0.5f * cam.PixelsPerUnit.Y, drawn.Size.Y, 3);
            var rect = Hosting.ObjectBounds.OnScreen(fill.gameObject)!.Value;
            Assert.Equal(bottom.Y, rect.yMax, 3);
        }
    }

    public static TheoryData<Vector2, float, Vector2> Pivots => new()
    {
        // pivot, Z rotation of the object, where the middle of a 0.52 × 2 sliced sprite lands (world units from its object)
        { new Vector2(0.5f, 0.5f), 0, Vector2.Zero },
        { new Vector2(0.5f, 0f), 0, new Vector2(0, 1) },
        { new Vector2(0f, 0f), 0, new Vector2(0.26f, 1) },
        { new Vector2(0.5f, 1f), 0, new Vector2(0, -1) },
        // a bar pivoted at its bottom and turned a quarter to the left grows towards the left
        { new Vector2(0.5f, 0f), 90, new Vector2(-1, 0) },
    };

    [Theory]
    [MemberData(nameof(Pivots))]
    public void A_sprite_sits_on_its_object_at_its_pivot_so_a_bar_pivoted_at_the_bottom_grows_upwards(Vector2 pivot, float rotation, Vector2 middle)
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var bar = new GameObject("bar");
        bar.transform.localPosition = new Vector2(2, -1);
        bar.transform.localRotation = rotation;
        var r = bar.AddComponent<SpriteRenderer>();
        r.sprite = new Sprite("pivoted", 0.52f, 1f, (w, h) => new byte[w * h * 4]) { pivot = pivot };
        r.drawMode = SpriteDrawMode.Sliced;
        r.size = new Vector2(0.52f, 2);
        host.Step();

        var cam = Camera.main!;
        var expected = cam.WorldToScreenPoint(new Vector2(2, -1) + middle);
        var drawn = host.DrawnOf(bar).Single();
        Assert.Equal(expected.X, drawn.Center.X, 2);
        Assert.Equal(expected.Y, drawn.Center.Y, 2);
        // The automation file's rectangle agrees with what is drawn.
        var rect = Engine.Hosting.ObjectBounds.OnScreen(bar)!.Value;
        Assert.Equal(expected.X, rect.center.X, 2);
        Assert.Equal(expected.Y, rect.center.Y, 2);
    }
}
