using System.Globalization;
using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Tweens;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Settings;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.MiniGames.Burger;

/// <summary>
/// The burger stack: the base the player drags sideways under the falling ingredients. An
/// ingredient landing close enough to the top piece joins the stack, lowers the count owed and
/// grows the bar; one landing farther off tilts away and falls through. Catching a top bun while
/// ingredients are still owed restarts the attempt a second later (in gentle mode it is simply
/// caught); owing none wins it, and a won attempt never restarts.
/// </summary>
public sealed class BurgerDrag : Behaviour
{
    /// <summary>The height the stack runs along.</summary>
    public const float StackY = -2.69f;
    /// <summary>How far to either side of the top piece an ingredient may land and still be caught (bounds included).</summary>
    public const float CatchWindow = 0.18f;
    /// <summary>How much the stack's collider grows upward per catch; its centre rises by half that.</summary>
    public const float GrowHeight = 0.2556088f, GrowOffset = 0.1278044f;
    /// <summary>The full growth of the bar over all the ingredients owed.</summary>
    public const float BarLength = 5.39f;
    /// <summary>The drawn width of the bar's fill.</summary>
    public const float BarWidth = 0.52f;

    /// <summary>The attempt is won; the spawner stops.</summary>
    public static bool done { get => won.Value; set => won.Value = value; }
    static readonly RunLocal<bool> won = new();

    public Vector3 offset;
    public float f;
    public float f1;
    public float forBar;
    public GameObject nextButton = null!;
    public Text counter = null!;
    public int count;

    /// <summary>How fast Left and Right move the stack, in world units a second: steady enough for a child to stop where they mean to.</summary>
    public const float KeySpeed = 4.5f;
    /// <summary>How far past the ingredients' drop range the keys may take the stack.</summary>
    public const float KeyMargin = 0.6f;

    BoxCollider2D box = null!;

    protected override void Start()
    {
        done = false;
        count = Rng.Range(9, 17);
        counter.text = count.ToString(CultureInfo.InvariantCulture);
        forBar = BarLength / count;
        Log.Info(forBar.ToString(CultureInfo.InvariantCulture));
        box = GetComponent<BoxCollider2D>()!;
        f = box.offset.Y;
        f1 = box.size.Y;
        // Left and Right belong to the stack here (the focus ring does not take them).
        foreach (var key in new[] { Key.Left, Key.Right })
        {
            var binding = gameObject.AddComponent<KeyBinding>();
            binding.key = key;
            binding.press = false;
        }
    }

    /// <summary>Held Left or Right slides the stack at a steady speed, within reach of every drop.</summary>
    protected override void Update()
    {
        var direction = (Engine.Input.Input.GetKey(Key.Right) ? 1 : 0) - (Engine.Input.Input.GetKey(Key.Left) ? 1 : 0);
        if (direction == 0) return;
        var x = Math.Clamp(transform.position.X + direction * KeySpeed * Time.deltaTime, Generate.MinX - KeyMargin, Generate.MaxX + KeyMargin);
        transform.position = new Vector2(x, StackY);
    }

    protected override void OnMouseDown()
    {
        var world = PointerWorld();
        var position = transform.position;
        offset = new Vector3(position.X - world.X, position.Y - world.Y, 0);
    }

    protected override void OnMouseDrag()
    {
        var x = PointerWorld().X + offset.X;
        transform.position = new Vector2(x, StackY);
    }

    static Vector2 PointerWorld() => Camera.main!.ScreenToWorldPoint(Engine.Input.Input.mousePosition);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.gameObject;
        GameObject.Destroy(other.GetComponent<BoxCollider2D>());
        var topChild = transform.GetChild(transform.childCount - 1);
        var otherX = other.transform.position.X;
        var topX = topChild.position.X;
        if (MathF.Abs(otherX - topX) <= CatchWindow)
            Catch(other);
        else
            other.transform.TweenRotation(otherX > topX ? -120f : 120f, 0.5f);
    }

    void Catch(GameObject item)
    {
        GameObject.Destroy(item.GetComponent<Rigidbody2D>());
        item.transform.SetParent(transform, true);
        SoundManager.instance?.PlayEffect(AudioSounds.instance?.itemdrop1);
        f += GrowOffset;
        f1 += GrowHeight;
        box.offset = new Vector2(box.offset.X, f);
        box.size = new Vector2(box.size.X, f1);
        if (count != 0)
        {
            var fill = GameObject.Find("Bar")!.transform.GetChild(1).gameObject.GetComponent<SpriteRenderer>()!;
            fill.size = new Vector2(BarWidth, fill.size.Y + forBar);
            count--;
            // A top bun closes the burger too soon, unless it was the last piece owed (a win) or
            // gentle mode takes it like any other piece.
            if (IsTopBun(item) && count != 0 && !GameSettings.Gentle) Invoke(next, 1f);
        }
        counter.text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The per-frame rules, on the game's 60 Hz step: the win, the squeeze of a tall stack, and
    /// while won the win button and the reward.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (count == 0) done = true;
        var squeeze = transform.childCount switch
        {
            9 => 0.97f,
            12 => 0.95f,
            14 => 0.9f,
            17 => 0.85f,
            _ => 0f,
        };
        if (squeeze > 0) transform.TweenScale(new Vector2(transform.localScale.X, squeeze), 1f);
        if (done)
        {
            nextButton.SetActive(true);
            MiniGameVisit.Win(this);
            MiniGameReward.Give(1);
        }
    }

    static bool IsTopBun(GameObject item) => item.name is "top" or "top(Clone)";

    /// <summary>Starts the attempt over: the scene is loaded afresh over the room.</summary>
    public void next() => MiniGameVisit.Restart(this);

    /// <summary>Leaves the game: the scene unloads and the room is back.</summary>
    public void next12() => MiniGameVisit.End(this);
}
