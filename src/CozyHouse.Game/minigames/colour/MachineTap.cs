using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Physics;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.MiniGames.Colour;

/// <summary>
/// One of the colour machine's four buttons ("Blue", "Orange", "Pink", "Green", children 0 to 3
/// of "Machine"). A press releases a drop of the button's colour at the machine's release point;
/// then all four buttons rest for 0.35 s, so at most one drop falls per 0.35 s.
/// </summary>
public sealed class MachineTap : Behaviour
{
    /// <summary>The machine's nozzle, where every drop starts its fall.</summary>
    public static readonly Vector2 ReleasePoint = new(96.45f, 1.55f);

    /// <summary>Seconds the buttons rest after a release.</summary>
    public const float Rest = 0.35f;

    /// <summary>Seconds of start popup before the buttons take presses.</summary>
    public const float StartDelay = 2f;

    /// <summary>Drop templates; the one of the "Orange" button is named "brown", after the bowls it fills.</summary>
    public GameObject blue = null!, orange = null!, pink = null!, green = null!;

    /// <summary>The start popup; one button holds it, the others leave it empty.</summary>
    public GameObject? popUp;

    /// <summary>The keys 1 to 4 press the four buttons, left to right.</summary>
    protected override void Awake()
    {
        Key? key = name switch { "Blue" => Key.Alpha1, "Orange" => Key.Alpha2, "Pink" => Key.Alpha3, "Green" => Key.Alpha4, _ => null };
        if (key is { } k && GetComponent<KeyBinding>() == null) gameObject.AddComponent<KeyBinding>().key = k;
    }

    protected override void Start()
    {
        popUp?.SetActive(true);
        SetButtons(false);
        Invoke(next123, StartDelay);
    }

    /// <summary>The start popup goes and play begins.</summary>
    public void next123()
    {
        popUp?.SetActive(false);
        SetButtons(true);
    }

    /// <summary>The rest after a release is over.</summary>
    public void next() => SetButtons(true);

    protected override void OnMouseDown()
    {
        Sounds.Click();
        SetButtons(false);
        Invoke(next, Rest);
        var template = name switch
        {
            "Blue" => blue,
            "Orange" => orange,
            "Pink" => pink,
            "Green" => green,
            _ => null,
        };
        if (template == null) return;
        // Templates wait inactive in the scene; the clone is woken where it falls from.
        var drop = GameObject.Instantiate(template, ReleasePoint, transform.rotation);
        drop.SetActive(true);
    }

    /// <summary>Switches the tap areas of the four machine buttons on or off.</summary>
    static void SetButtons(bool on)
    {
        var machine = GameObject.Find("Machine")!.transform;
        for (var i = 0; i < 4; i++) machine.GetChild(i).gameObject.GetComponent<Collider2D>()!.enabled = on;
    }
}
