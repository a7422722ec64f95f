using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.UI;

namespace CozyHouse.Game.Shell;

/// <summary>
/// The grown-ups' gate in front of everything that leaves the game or cannot be undone: a pad to
/// press and hold for <see cref="HoldSeconds"/> while a ring of dots fills around it. Held long
/// enough, the gate closes and the guarded action runs; let go early, the close button or the back
/// key, and it closes with nothing done, back where the child was. The hold counts real time, so it
/// works while game time stands still (under the rate-us prompt). Inside a grown-ups' area that was
/// opened through the gate (<see cref="Trust"/>) the gate lets everything through at once.
/// </summary>
public sealed partial class ParentalGate : Behaviour
{
    public const float HoldSeconds = 3f;

    /// <summary>The gate of the newest scene that has one.</summary>
    public static ParentalGate? instance;

    /// <summary>The dimmed screen with the gate's panel; shown only while asking (it is built hidden).</summary>
    public GameObject gatePanel = null!;
    /// <summary>The pad to hold.</summary>
    public GameObject holdButton = null!;
    /// <summary>The ring's dots in the order they light up.</summary>
    public List<Image> ring = new();
    public Color dotLit = Color.white;
    public Color dotDark = Color.white;

    static GameObject? trustedArea;
    static int backTakenFrame = -1;

    Action? onPassed;
    float held;
    bool holding;

    protected override void Awake() => instance = this;

    /// <summary>Whether the gate is asking now.</summary>
    public static bool IsOpen => Alive(instance) is { } gate && gate.gatePanel.activeInHierarchy;

    /// <summary>How far the hold has come, 0 to 1.</summary>
    public float progress => Math.Clamp(held / HoldSeconds, 0f, 1f);

    /// <summary>
    /// Whether the back key belongs to the gate or a grown-ups' area this frame (they are open, or
    /// one of them just closed on it): the exit prompt, the rate-us prompt and back-to-menu leave it alone.
    /// </summary>
    public static bool HoldsBackKey => IsOpen || TrustedAreaOpen || backTakenFrame == Time.frameCount;

    static bool TrustedAreaOpen => trustedArea is { isDestroyed: false, activeInHierarchy: true } area && InLoadedScene(area);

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
    public static void Trust(GameObject area) => trustedArea = area;

    /// <summary>Marks this frame's back key as used by a grown-ups' panel, so nothing behind it acts on it too.</summary>
    public static void TakeBackKey() => backTakenFrame = Time.frameCount;

    /// <summary>The close button's handler: nothing is done.</summary>
    public void closeGate() => Close();

    void Open(Action passed)
    {
        onPassed = passed;
        held = 0;
        holding = false;
        ShowRing();
        gatePanel.SetActive(true);
        // A press that is still held from the button that opened the gate must not count.
        EventSystem.current.SetSelectedGameObject(null);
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
        // Pressed on the pad and still over it: a finger that slides off lets go.
        var onPad = EventSystem.current.currentSelectedGameObject == holdButton && EventSystem.current.IsPointerOver(holdButton);
        if (onPad && Input.GetMouseButton)
        {
            if (!holding && !Input.GetMouseButtonDown) return;
            holding = true;
            held += Time.unscaledDeltaTime;
            ShowRing();
            if (held >= HoldSeconds) Pass();
        }
        else if (holding)
        {
            Close();
        }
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
        holding = false;
        held = 0;
        gatePanel.SetActive(false);
        EventSystem.current.SetSelectedGameObject(null);
    }

    void ShowRing()
    {
        var lit = (int)MathF.Floor(progress * ring.Count + 1e-4f);
        for (var i = 0; i < ring.Count; i++) ring[i].color = i < lit ? dotLit : dotDark;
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
