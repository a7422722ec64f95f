using CozyHouse.Game.Sound;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Gate;

/// <summary>
/// The grown-ups' gate in front of everything that leaves the game or cannot be undone: it asks,
/// in words, for three numbers ("Tap the numbers: seven, two, five") over a keypad of the digits 1
/// to 9 in a shuffled order. Reading the words is what a grown-up can and a young child cannot.
/// The right three digits in order close the gate and run the guarded action; a wrong digit
/// shakes the pad and asks for three new numbers; the close button or the back key close it with
/// nothing done, back where the child was. The digit keys of the keyboard count as taps. Holding
/// anything, however long, is no answer. The gate runs on real time, so it works while game time
/// stands still (under the rate-us prompt). Inside a grown-ups' area that was opened through the
/// gate (<see cref="Trust"/>) the gate lets everything through at once.
/// </summary>
public sealed class ParentalGate : Behaviour
{
    /// <summary>How many numbers the gate asks for.</summary>
    public const int AskedCount = 3;
    /// <summary>How long a wrong digit shakes the pad, in real seconds.</summary>
    public const float ShakeSeconds = 0.45f;

    /// <summary>What the gates of one run share: the newest gate, the trusted area, the frame whose back key a panel used.</summary>
    sealed class Shared
    {
        public ParentalGate? Newest;
        public GameObject? TrustedArea;
        public int BackTakenFrame = -1;
    }

    static readonly RunLocal<Shared> shared = new(() => new Shared());

    /// <summary>The gate of the newest scene that has one.</summary>
    public static ParentalGate? instance { get => shared.Value.Newest; private set => shared.Value.Newest = value; }

    /// <summary>The dimmed screen with the gate's panel; shown only while asking (it is built hidden).</summary>
    public GameObject gatePanel = null!;
    /// <summary>The question, in words.</summary>
    public Text instruction = null!;
    /// <summary>The keypad that holds the nine digit buttons; it shakes at a wrong digit.</summary>
    public GameObject keypad = null!;
    /// <summary>The digit buttons, <c>keys[0]</c> for 1 up to <c>keys[8]</c> for 9, each named after its digit.</summary>
    public List<GameObject> keys = new();
    /// <summary>The places of the keypad's grid; the keys are dealt onto them anew each time the gate asks.</summary>
    public List<System.Numerics.Vector2> slots = new();
    /// <summary>One mark per asked number, lit as the right digits come.</summary>
    public List<Image> marks = new();
    public Color dotLit = Color.white;
    public Color dotDark = Color.white;

    /// <summary>
    /// Builds a gate in the scene being built. The scene layer sets it when it registers the scenes,
    /// so the gate can stand up on the spot without knowing how its pieces are laid out.
    /// </summary>
    public static Func<ParentalGate> Build { get; set; } = () =>
        throw new InvalidOperationException("No gate builder is registered: register the game's scenes first.");

    Action? onPassed;
    readonly int[] asked = new int[AskedCount];
    int entered;
    float shakeLeft;
    float keypadX;

    /// <summary>The numbers asked for now, in order.</summary>
    public IReadOnlyList<int> askedDigits => asked;

    /// <summary>How many of them have been tapped so far.</summary>
    public int enteredCount => entered;

    protected override void Awake() => instance = this;

    /// <summary>Whether the gate is asking now.</summary>
    public static bool IsOpen => Alive(instance) is { } gate && gate.gatePanel.activeInHierarchy;


    /// <summary>
    /// Whether the back key belongs to the gate or a grown-ups' area this frame (they are open, or
    /// one of them just closed on it): the exit prompt, the rate-us prompt and back-to-menu leave it alone.
    /// </summary>
    public static bool HoldsBackKey => IsOpen || TrustedAreaOpen || shared.Value.BackTakenFrame == Time.frameCount;

    static bool TrustedAreaOpen => shared.Value.TrustedArea is { isDestroyed: false, activeInHierarchy: true } area && InLoadedScene(area);

    /// <summary>
    /// Runs <paramref name="passed"/> once a grown-up held the pad long enough, or at once inside a
    /// trusted area. A scene without a gate gets one on the spot, so nothing guarded ever runs ungated.
    /// </summary>
    public static void Ask(Action passed)
    {
        if (TrustedAreaOpen)
        {
            passed();
            return;
        }
        var gate = Alive(instance) ?? Build();
        gate.Open(passed);
    }

    /// <summary>Everything guarded runs ungated while <paramref name="area"/> is shown (a grown-ups' corner opened through the gate).</summary>
    public static void Trust(GameObject area) => shared.Value.TrustedArea = area;

    /// <summary>Marks this frame's back key as used by a grown-ups' panel, so nothing behind it acts on it too.</summary>
    public static void TakeBackKey() => shared.Value.BackTakenFrame = Time.frameCount;

    /// <summary>The close button's handler: nothing is done.</summary>
    public void closeGate() => Close();

    void Open(Action passed)
    {
        onPassed = passed;
        if (shakeLeft <= 0) keypadX = keypad.transform.localPosition.X;
        gatePanel.SetActive(true);
        Ask();
        // A press that is still held from the button that opened the gate must not count.
        EventSystem.current.SetSelectedGameObject(null);
    }

    /// <summary>A digit button's handler (and the keyboard's): the next number, or a wrong one.</summary>
    public void press(int digit)
    {
        if (!gatePanel.activeInHierarchy || onPassed is null) return;
        Sounds.Click();
        if (digit != asked[entered])
        {
            shakeLeft = ShakeSeconds;
            Ask();
            return;
        }
        entered++;
        ShowMarks();
        if (entered == AskedCount) Pass();
    }

    protected override void Update()
    {
        if (!gatePanel.activeSelf) return;
        if (Input.backKeyUp)
        {
            TakeBackKey();
            Close();
            return;
        }
        foreach (var typed in Input.digitsTyped)
        {
            if (!gatePanel.activeSelf) break;
            press(typed - '0');
        }
        Shake();
    }

    /// <summary>Draws three new numbers, deals the keys onto the grid afresh and shows the question.</summary>
    void Ask()
    {
        entered = 0;
        var digits = Enumerable.Range(1, 9).ToList();
        for (var i = 0; i < AskedCount; i++)
        {
            // Three different digits: a grown-up reads each word once and finds each key once.
            var at = Rng.Range(0, digits.Count);
            asked[i] = digits[at];
            digits.RemoveAt(at);
        }
        var order = Enumerable.Range(0, keys.Count).ToList();
        for (var i = order.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        for (var i = 0; i < keys.Count && i < slots.Count; i++) keys[i].transform.localPosition = slots[order[i]];
        instruction.text = Catalogue.Format("Gate.Prompt", asked.Select(d => (object)Catalogue.Get("Digit." + d)).ToArray());
        ShowMarks();
    }

    void Shake()
    {
        if (shakeLeft <= 0) return;
        shakeLeft = MathF.Max(0, shakeLeft - Time.unscaledDeltaTime);
        var fade = shakeLeft / ShakeSeconds;
        var p = keypad.transform.localPosition;
        keypad.transform.localPosition = new System.Numerics.Vector2(keypadX + MathF.Sin(shakeLeft * 70f) * 22f * fade, p.Y);
    }

    void Pass()
    {
        var passed = onPassed;
        Close();
        passed?.Invoke();
    }

    void Close()
    {
        onPassed = null;
        entered = 0;
        shakeLeft = 0;
        var p = keypad.transform.localPosition;
        keypad.transform.localPosition = new System.Numerics.Vector2(keypadX, p.Y);
        gatePanel.SetActive(false);
        EventSystem.current.SetSelectedGameObject(null);
    }

    void ShowMarks()
    {
        for (var i = 0; i < marks.Count; i++) marks[i].color = i < entered ? dotLit : dotDark;
    }

    /// <summary>The gate if it is still in a scene loaded now (a gate of an unloaded scene, or of an earlier run, is gone).</summary>
    static ParentalGate? Alive(ParentalGate? gate) =>
        gate is { isDestroyed: false } g && !g.gameObject.isDestroyed && InLoadedScene(g.gameObject) ? g : null;

    static bool InLoadedScene(GameObject obj)
    {
        if (obj.scene is not { isLoaded: true } scene) return false;
        for (var i = 0; i < SceneManager.sceneCount; i++)
            if (SceneManager.GetSceneAt(i) == scene) return true;
        return false;
    }
}
