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
        Assert.Equal(0.25f, host.DrawnOf(bar.gameObject).Single().Fill);
    }

    [Fact]
    public void A_quarter_turned_square_in_a_wide_window_stays_stretched_across_not_up()
    {
        var catalog = new Engine.Scenes.SceneCatalog().Register("S", Scenes.WithCamera());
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
    public void A_drag_reaches_the_pressed_collider_every_held_frame()
    {
        var drags = 0;
        using var host = Scenes.Host(("S", Scenes.WithCamera(_ => Scenes.Box("handle", Vector2.Zero, Vector2.One).AddComponent<DragCounter>().OnDrag = () => drags++)));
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
}
