using CozyHouse.Engine.Core;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Shell;

/// <summary>
/// A small line for grown-ups at the foot of the menu, shown only while progress cannot be saved
/// (a read-only data folder, something in the way of the store's file, a full disk). The store
/// logs the reason once; this is where a parent sees it.
/// </summary>
public sealed class StoreNotice : Behaviour
{
    public static string CannotSave => Catalogue.Get("Store.CannotSave");
    public static string DiskFull => Catalogue.Get("Store.DiskFull");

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
