using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Art.MiniGames;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.MiniGames;
using CozyHouse.Game.MiniGames.Burger;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// "Mini Game 1", burger stacking, loaded over the room that opened it: its own camera over the
/// kitchen counter (x 17.25 to 32.25, the drop range 22 to 27.5 in the middle), the plate with
/// its bun, the five ingredient templates kept inactive, the bar on the right, the counter, the
/// start popup, the win button and a close button.
/// </summary>
public static class BurgerScene
{
    public const string Name = "Mini Game 1";

    /// <summary>The camera's centre: the middle of the drop range, level with the world's origin.</summary>
    public static readonly Vector2 ViewCentre = new((Generate.MinX + Generate.MaxX) / 2, 0);
    /// <summary>Where the bar's groove begins; the fill grows up from here.</summary>
    public static readonly Vector2 BarBottom = new(30.95f, -3.45f);

    const float PlateTop = 0.15f;
    /// <summary>The bun overlaps the plate's rim a little, as it sits in it.</summary>
    const float BunSink = 0.06f;

    public static void Build(Scene scene)
    {
        var camera = SceneParts.MiniGameCamera("MiniGameCamera", ViewCentre, Color.FromHex(0xDCF0FF));
        SceneParts.SoundRigIfNone();

        var backdrop = new GameObject("kitchen").AddComponent<SpriteRenderer>();
        backdrop.transform.localPosition = ViewCentre;
        backdrop.sprite = BurgerArt.Backdrop();
        backdrop.sortingOrder = -10;
        backdrop.continuesIntoBands = true;

        var generate = new GameObject("Generate").AddComponent<Generate>();
        var templates = new GameObject("Ingredients");
        templates.SetActive(false);
        generate.cheese = Ingredient(templates, "cheese");
        generate.cucumber = Ingredient(templates, "cucumber");
        generate.leaf = Ingredient(templates, "leaf");
        generate.patty = Ingredient(templates, "patty");
        generate.top = Ingredient(templates, "top");

        var burger = Stack();
        Bar();

        var canvas = SceneParts.Canvas("MiniGame1Canvas");
        SceneParts.Picture(canvas, "counterBadge", BurgerArt.CounterBadge(210, 100), new Vector2(210, 100), new Vector2(466, 326));
        burger.counter = SceneParts.Label(canvas, "counter", "", 62, new Vector2(508, 332), new Vector2(110, 80));

        var win = SceneParts.Button(canvas, "nextButton", BurgerArt.WinButton(330), new Vector2(330, 330), new Vector2(0, 40), burger.next12);
        win.gameObject.AddComponent<WinCelebration>();
        win.gameObject.SetActive(false);
        burger.nextButton = win.gameObject;

        var popUp = SceneParts.Dimmer(canvas, "popUp", 0.45f).gameObject;
        SceneParts.Picture(popUp, "howToPlay", BurgerArt.StartPicture(640, 440), new Vector2(640, 440), new Vector2(0, 10));
        popUp.SetActive(false);
        generate.popUp = popUp;

        // Last, so it stays on top of the start popup: a child can leave at any time.
        SceneParts.IconButton(canvas, "next12", Icon.Close, 84, new Vector2(-530, 330), burger.next12);
        new GameObject("LeaveOnBack").AddComponent<LeaveOnBack>().onBack = burger.next12;
    }

    /// <summary>An ingredient template: its picture, a body under gravity and a box the size of the picture.</summary>
    static GameObject Ingredient(GameObject holder, string kind)
    {
        var (_, w, h) = BurgerArt.Ingredients.First(i => i.Kind == kind);
        var obj = new GameObject(kind, holder);
        obj.AddComponent<SpriteRenderer>().sprite = BurgerArt.Ingredient(kind);
        obj.AddComponent<Rigidbody2D>();
        obj.AddComponent<BoxCollider2D>().size = new Vector2(w * 0.94f, h);
        return obj;
    }

    /// <summary>The plate the player drags, with the bottom bun as its first piece; its box covers both.</summary>
    static BurgerDrag Stack()
    {
        var stack = new GameObject("stack");
        stack.transform.localPosition = new Vector2(ViewCentre.X, BurgerDrag.StackY);
        stack.AddComponent<SpriteRenderer>().sprite = BurgerArt.Plate();
        var bun = new GameObject("bun", stack);
        var bunCentre = PlateTop + BurgerArt.BottomBunSize.Y / 2 - BunSink;
        bun.transform.localPosition = new Vector2(0, bunCentre);
        bun.AddComponent<SpriteRenderer>().sprite = BurgerArt.BottomBun();

        var bottom = -BurgerArt.PlateSize.Y / 2;
        var top = bunCentre + BurgerArt.BottomBunSize.Y / 2;
        var box = stack.AddComponent<BoxCollider2D>();
        box.size = new Vector2(BurgerArt.BottomBunSize.X, top - bottom);
        box.offset = new Vector2(0, (top + bottom) / 2);
        return stack.AddComponent<BurgerDrag>();
    }

    /// <summary>"Bar": its case (child 0), the fill that grows from empty (child 1) and the goal on top (child 2).</summary>
    static void Bar()
    {
        var bar = new GameObject("Bar");
        bar.transform.localPosition = BarBottom;
        new GameObject("case", bar).AddComponent<SpriteRenderer>().sprite = BurgerArt.BarFrame(BurgerDrag.BarLength);
        var fill = new GameObject("fill", bar).AddComponent<SpriteRenderer>();
        fill.sprite = BurgerArt.BarFill();
        fill.drawMode = SpriteDrawMode.Sliced;
        fill.size = new Vector2(BurgerDrag.BarWidth, 0);
        fill.sortingOrder = 1;
        var goal = new GameObject("goal", bar).AddComponent<SpriteRenderer>();
        goal.transform.localPosition = new Vector2(0, BurgerDrag.BarLength + BurgerArt.BarCase + 0.55f);
        goal.sprite = BurgerArt.BarGoal(1.1f);
    }
}
