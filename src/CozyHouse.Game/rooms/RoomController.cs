using System.Numerics;
using System.Runtime.CompilerServices;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Rooms;

/// <summary>A reference to one of a component's object fields, so scene builders can wire it without reflection.</summary>
public delegate ref GameObject ObjectRef<in TOwner>(TOwner owner);

/// <summary>
/// One decorable item of a room: its object, its bar, and per variant the choice's name and its
/// store key. Variant k is shown by child k − 1 + <see cref="FirstVariantChild"/>.
/// </summary>
public sealed class RoomItem<TRoom>(ObjectRef<TRoom> item, ObjectRef<TRoom> bar, string[] choices, string[] keys,
    [CallerArgumentExpression(nameof(bar))] string barField = "")
{
    /// <summary>The name of the bar's field, which the bar object is named after (read off the source at compile time).</summary>
    public string BarName { get; } = barField[(barField.LastIndexOf('.') + 1)..];

    /// <summary>The controller field holding the item object.</summary>
    public ObjectRef<TRoom> Item { get; } = item;
    /// <summary>The controller field holding the item's decor bar.</summary>
    public ObjectRef<TRoom> Bar { get; } = bar;
    /// <summary>The variant choices in order; each variant button is named after its choice.</summary>
    public IReadOnlyList<string> Choices { get; } = choices;
    public IReadOnlyList<string> Keys { get; } = keys.Length == choices.Length && keys.Length is 2 or 3
        ? keys : throw new ArgumentException("An item has 2 or 3 variants, one key and one choice each.");
    public int Variants => Keys.Count;
    /// <summary>Index of the child showing variant 1.</summary>
    public int FirstVariantChild { get; init; }
    /// <summary>Whether a choice also makes child 0 transparent (an item whose variants start at child 1).</summary>
    public bool FadesFirstChild { get; init; }
    /// <summary>Whether a choice plays the change cue.</summary>
    public bool ChangeCue { get; init; } = true;
}

/// <summary>What differs between rooms' controllers: the items, in declaration order.</summary>
public sealed class RoomData<TRoom>(params RoomItem<TRoom>[] items)
{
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

    /// <summary>The four themes drawn over the room (index theme − 1), each a root of pieces shown only while worn.</summary>
    public GameObject?[] themes = new GameObject?[4];
    /// <summary>Per popup (index n − 1): the button that puts theme n on or takes it off, shown once style n is won.</summary>
    public GameObject?[] themeButtons = new GameObject?[4];
    /// <summary>Per popup: where its play button sits alone (a locked style) and beside the theme button.</summary>
    public Vector2 playAlone, playBesideTheme;
    /// <summary>The celebration of a theme put on; the scene hands it in (a burst over the room).</summary>
    public Action<GameObject>? celebrate;

    protected abstract RoomData<TRoom> Data { get; }

    /// <summary>The room's catalogue entry: its launch flag (read by the mini-games) and its style keys.</summary>
    static readonly RoomEntry room = RoomCatalogue.Of(typeof(TRoom));

    static readonly RunLocal<bool> launchFlag = new();

    /// <summary>The room's launch flag in the running game; every run starts with it lowered.</summary>
    protected static ref bool LaunchFlagOfRun => ref launchFlag.Ref;

    TRoom Self => (TRoom)this;

    /// <summary>The store's count of reads from its file when the room last restored its looks.</summary>
    int restoredAtRead;

    protected override void Start()
    {
        restoredAtRead = Prefs.FileReadCount;
        Restore();
        var worn = RoomThemes.Worn(room);
        ShowTheme(RoomThemes.Unlocked(room, worn) ? worn : 0);
    }

    protected override void Update()
    {
        // Rows read late (the file was held at launch) or saved by another window: the room shows them.
        if (Prefs.FileReadCount != restoredAtRead)
        {
            restoredAtRead = Prefs.FileReadCount;
            ShowStoredLooks();
        }
        CheckStyles();
    }

    /// <summary>Clears the launch flag and shows every variant whose key holds exactly 1.</summary>
    void Restore()
    {
        room.LaunchFlag = false;
        ShowStoredLooks();
    }

    void ShowStoredLooks()
    {
        foreach (var item in Data.Items)
            for (var k = 1; k <= item.Variants; k++)
                if (Prefs.GetInt(item.Keys[k - 1]) == 1) Show(item, k);
    }

    /// <summary>Unlocked style N shows child 0 of button N; nothing ever switches it back while the room runs.</summary>
    void CheckStyles()
    {
        for (var n = 0; n < 4; n++)
        {
            if (Prefs.GetInt(room.StyleKeys[n]) != 1) continue;
            var button = StyleButton(n + 1);
            button.transform.GetChild(0).gameObject.SetActive(true);
            button.transform.GetChild(1).gameObject.SetActive(false);
        }
    }

    /// <summary>A variant button: cue and cheer, show the variant, record the item's whole row, save.</summary>
    internal void Choose(RoomItem<TRoom> item, int variant)
    {
        if (item.ChangeCue) Sounds.Change();
        Sounds.Cheer();
        Show(item, variant);
        for (var k = 1; k <= item.Variants; k++)
            Prefs.SetInt(item.Keys[k - 1], k == variant ? 1 : 0);
        Prefs.Save();
    }

    /// <summary>Makes the item's own sprite transparent and shows exactly the variant's child.</summary>
    void Show(RoomItem<TRoom> item, int variant)
    {
        var obj = item.Item(Self);
        MakeTransparent(obj);
        if (item.FadesFirstChild) MakeTransparent(obj.transform.GetChild(0).gameObject);
        for (var k = 1; k <= item.Variants; k++)
            obj.transform.GetChild(item.FirstVariantChild + k - 1).gameObject.SetActive(k == variant);
    }

    static void MakeTransparent(GameObject obj)
    {
        var sprite = obj.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.color = sprite.color.WithAlpha(0f);
    }

    /// <summary>The room's bars in declaration order.</summary>
    public IEnumerable<GameObject> Bars => Data.Items.Select(i => i.Bar(Self));

    public void exitBar()
    {
        foreach (var bar in Bars) DecorBar.SlideOut(bar);
    }

    public void play1() => ShowPopup(1, popup1);
    public void play2() => ShowPopup(2, popup2);
    public void play3() => ShowPopup(3, popup3);
    public void play4() => ShowPopup(4, popup4);

    /// <summary>
    /// Shows mini-game <paramref name="n"/>'s popup; while the child reads it, the window paints the
    /// game's pictures. A won style's popup also offers its theme, beside the play button.
    /// </summary>
    void ShowPopup(int n, GameObject popup)
    {
        var won = RoomThemes.Unlocked(room, n);
        if (themeButtons[n - 1] is { } themeButton)
        {
            themeButton.SetActive(won);
            var worn = RoomThemes.Worn(room) == n;
            themeButton.transform.GetChild(0).gameObject.SetActive(!worn);
            themeButton.transform.GetChild(1).gameObject.SetActive(worn);
            if (popup.transform.Find($"play{n}{n}") is { } play) play.localPosition = won ? playBesideTheme : playAlone;
        }
        popup.SetActive(true);
        SceneManager.PrepareScene("Mini Game " + n);
    }

    public void theme1() => ToggleTheme(1);
    public void theme2() => ToggleTheme(2);
    public void theme3() => ToggleTheme(3);
    public void theme4() => ToggleTheme(4);

    /// <summary>Puts theme <paramref name="n"/> on (taking off any other) or, when it is worn, takes it off; then the popup closes.</summary>
    void ToggleTheme(int n)
    {
        // Only a won style offers its theme; a press on its way from a locked popup does nothing.
        if (!RoomThemes.Unlocked(room, n)) return;
        var putOn = RoomThemes.Worn(room) != n;
        RoomThemes.Wear(room, putOn ? n : 0);
        ShowTheme(putOn ? n : 0);
        exitPopUps();
        if (putOn)
        {
            Sounds.Cheer();
            if (themes[n - 1] is { } shown) celebrate?.Invoke(shown);
        }
        else Sounds.Click();
    }

    /// <summary>Shows theme <paramref name="n"/>'s pieces (none for 0) and hides the others'.</summary>
    void ShowTheme(int n)
    {
        for (var k = 1; k <= 4; k++) themes[k - 1]?.SetActive(k == n);
    }

    /// <summary>The handler of popup <paramref name="n"/>'s theme button.</summary>
    public Action ThemeHandler(int n) => n switch
    {
        1 => theme1,
        2 => theme2,
        3 => theme3,
        4 => theme4,
        _ => throw new ArgumentOutOfRangeException(nameof(n), n, "Themes are 1 to 4."),
    };

    public void play11() => Launch(1, popup1);
    public void play22() => Launch(2, popup2);
    public void play33() => Launch(3, popup3);
    public void play44() => Launch(4, popup4);

    /// <summary>Loads "Mini Game N" over the room, hides its popup and raises the launch flag.</summary>
    void Launch(int n, GameObject popup)
    {
        SceneManager.LoadScene("Mini Game " + n, LoadSceneMode.Additive);
        popup.SetActive(false);
        room.LaunchFlag = true;
    }

    public void exitPopUps()
    {
        popup1.SetActive(false);
        popup2.SetActive(false);
        popup3.SetActive(false);
        popup4.SetActive(false);
    }

    GameObject StyleButton(int n) => StyleButtonField(n);

    /// <summary>The field of style button <paramref name="n"/> (1..4), for scene builders.</summary>
    public ref GameObject StyleButtonField(int n)
    {
        if (n == 1) return ref button1;
        if (n == 2) return ref button2;
        if (n == 3) return ref button3;
        if (n == 4) return ref button4;
        throw new ArgumentOutOfRangeException(nameof(n), n, "Style buttons are 1 to 4.");
    }

    /// <summary>The field of mini-game popup <paramref name="n"/> (1..4), for scene builders.</summary>
    public ref GameObject PopupField(int n)
    {
        if (n == 1) return ref popup1;
        if (n == 2) return ref popup2;
        if (n == 3) return ref popup3;
        if (n == 4) return ref popup4;
        throw new ArgumentOutOfRangeException(nameof(n), n, "Popups are 1 to 4.");
    }

    /// <summary>The handler that opens popup <paramref name="n"/> and the one that launches mini-game <paramref name="n"/>.</summary>
    public (Action open, Action launch) PopupHandlers(int n) => n switch
    {
        1 => (play1, play11),
        2 => (play2, play22),
        3 => (play3, play33),
        4 => (play4, play44),
        _ => throw new ArgumentOutOfRangeException(nameof(n), n, "Popups are 1 to 4."),
    };

    /// <summary>The items, for scene builders and tests.</summary>
    public IReadOnlyList<RoomItem<TRoom>> Items => Data.Items;
}
