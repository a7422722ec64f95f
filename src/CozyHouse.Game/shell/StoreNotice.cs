using CozyHouse.Engine.Core;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;

namespace CozyHouse.Game.Shell;

/// <summary>
/// A small line for grown-ups at the foot of the menu, shown only while progress cannot be saved
/// (a read-only data folder, something in the way of the store's file, a full disk). The store
/// logs the reason once; this is where a parent sees it.
/// </summary>
public sealed class StoreNotice : Behaviour
{
    public const string CannotSave = "Progress cannot be saved on this computer: today's changes are kept until the game closes.";
    public const string DiskFull = "The disk is full: today's changes are kept and saved as soon as there is space.";

    public Text note = null!;

    protected override void Start() => Refresh();

    protected override void Update() => Refresh();

    void Refresh()
    {
        var health = Prefs.Health;
        var show = health is StoreHealth.ReadOnly or StoreHealth.Unavailable or StoreHealth.DiskFull;
        if (show)
        {
            var says = health == StoreHealth.DiskFull ? DiskFull : CannotSave;
            if (note.text != says) note.text = says;
        }
        if (note.gameObject.activeSelf != show) note.gameObject.SetActive(show);
    }
}
