using System.Linq.Expressions;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Rooms;

/// <summary>
/// One decorable item of a room: its object, its bar, and per variant the handler name and the
/// store key. Variant k is shown by child k − 1 (or by child k − 1 + <see cref="FirstVariantChild"/>).
/// </summary>
public sealed class RoomItem<TRoom>(Expression<Func<TRoom, GameObject>> item, Expression<Func<TRoom, GameObject>> bar, string[] handlers, string[] keys)
{
    public Func<TRoom, GameObject> Item { get; } = item.Compile();
    public Func<TRoom, GameObject> Bar { get; } = bar.Compile();
    /// <summary>Name of the controller field holding the item object (for scene builders).</summary>
    public string ItemField { get; } = FieldName.Of(item);
    /// <summary>Name of the controller field holding the item's bar.</summary>
    public string BarField { get; } = FieldName.Of(bar);
    public IReadOnlyList<string> Handlers { get; } = handlers;
    public IReadOnlyList<string> Keys { get; } = keys.Length == handlers.Length && keys.Length is 2 or 3
        ? keys : throw new ArgumentException("An item has 2 or 3 variants, one key and one handler each.");
    public int Variants => Keys.Count;
    /// <summary>Index of the child showing variant 1.</summary>
    public int FirstVariantChild { get; init; }
    /// <summary>Whether a choice plays the change cue.</summary>
    public bool ChangeCue { get; init; } = true;
}

/// <summary>Reads the field name out of a lambda such as <c>r => r.fridgegameObject</c>.</summary>
public static class FieldName
{
    public static string Of<T, TValue>(Expression<Func<T, TValue>> access) =>
        access.Body is MemberExpression member ? member.Member.Name : throw new ArgumentException("Expected a field access such as r => r.Fridge.");
}

/// <summary>What differs between rooms: the items (in declaration order) and the style keys.</summary>
public sealed class RoomData<TRoom>(string[] styleKeys, params RoomItem<TRoom>[] items)
{
    public IReadOnlyList<string> StyleKeys { get; } = styleKeys.Length == 4 ? styleKeys : throw new ArgumentException("Four style keys.");
    public IReadOnlyList<RoomItem<TRoom>> Items { get; } = items;
}

/// <summary>
/// The room controller every room shares: restores the recorded looks when the room starts,
/// keeps the style buttons in step with their keys every frame, applies and records a variant
/// choice, opens the mini-game popups and launches a mini-game over the room, and slides every
/// bar out. A room class is its data: fields, the <see cref="RoomData{TRoom}"/> table, its
/// launch flag and one line per variant handler.
/// </summary>
public abstract class RoomController<TRoom> : Behaviour where TRoom : RoomController<TRoom>
{
    public GameObject popup1 = null!, popup2 = null!, popup3 = null!, popup4 = null!;
    public GameObject button1 = null!, button2 = null!, button3 = null!, button4 = null!;

    protected abstract RoomData<TRoom> Data { get; }

    /// <summary>The room's public static launch flag, read by the mini-games.</summary>
    protected abstract bool LaunchFlag { get; set; }

    TRoom Self => (TRoom)this;

    protected override void Start() => Restore();

    protected override void Update() => CheckStyles();

    /// <summary>Clears the launch flag and shows every variant whose key holds exactly 1.</summary>
    void Restore()
    {
        LaunchFlag = false;
        foreach (var item in Data.Items)
            for (var k = 1; k <= item.Variants; k++)
                if (Prefs.GetInt(item.Keys[k - 1]) == 1) Show(item, k);
    }

    /// <summary>Unlocked style N shows child 0 of button N; nothing ever switches it back while the room runs.</summary>
    void CheckStyles()
    {
        for (var n = 0; n < 4; n++)
        {
            if (Prefs.GetInt(Data.StyleKeys[n]) != 1) continue;
            var button = StyleButton(n + 1);
            button.transform.GetChild(0).gameObject.SetActive(true);
            button.transform.GetChild(1).gameObject.SetActive(false);
        }
    }

    /// <summary>A variant button: cue and cheer, show the variant, record the item's whole row, save.</summary>
    protected void Choose(RoomItem<TRoom> item, int variant)
    {
        if (item.ChangeCue) Sounds.Change();
        var sounds = SoundManager.instance;
        if (sounds != null && sounds.arrayOfCheerUps.Count > 0)
            sounds.PlayEffect(sounds.arrayOfCheerUps[Rng.Range(0, sounds.arrayOfCheerUps.Count)]);
        Show(item, variant);
        for (var k = 1; k <= item.Variants; k++)
            Prefs.SetInt(item.Keys[k - 1], k == variant ? 1 : 0);
        Prefs.Save();
    }

    /// <summary>Makes the item's own sprite transparent and shows exactly the variant's child.</summary>
    void Show(RoomItem<TRoom> item, int variant)
    {
        var obj = item.Item(Self);
        var sprite = obj.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.color = sprite.color.WithAlpha(0f);
        for (var k = 1; k <= item.Variants; k++)
            obj.transform.GetChild(item.FirstVariantChild + k - 1).gameObject.SetActive(k == variant);
    }

    /// <summary>The room's bars in declaration order.</summary>
    public IEnumerable<GameObject> Bars => Data.Items.Select(i => i.Bar(Self));

    public void exitBar()
    {
        foreach (var bar in Bars) DecorBar.SlideOut(bar);
    }

    public void play1() => popup1.SetActive(true);
    public void play2() => popup2.SetActive(true);
    public void play3() => popup3.SetActive(true);
    public void play4() => popup4.SetActive(true);

    public void play11() => Launch(1, popup1);
    public void play22() => Launch(2, popup2);
    public void play33() => Launch(3, popup3);
    public void play44() => Launch(4, popup4);

    /// <summary>Loads "Mini Game N" over the room, hides its popup and raises the launch flag.</summary>
    void Launch(int n, GameObject popup)
    {
        SceneManager.LoadScene("Mini Game " + n, LoadSceneMode.Additive);
        popup.SetActive(false);
        LaunchFlag = true;
    }

    public void exitPopUps()
    {
        popup1.SetActive(false);
        popup2.SetActive(false);
        popup3.SetActive(false);
        popup4.SetActive(false);
    }

    GameObject StyleButton(int n) => n switch { 1 => button1, 2 => button2, 3 => button3, _ => button4 };

    /// <summary>The items, for scene builders and tests.</summary>
    public IReadOnlyList<RoomItem<TRoom>> Items => Data.Items;
}
