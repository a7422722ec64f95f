using CozyHouse.Engine.Core;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Shell;

/// <summary>
/// A small line for grown-ups at the foot of the menu, shown only while progress cannot be saved
/// (a read-only data folder, or something in the way of the store's file). The store logs the
/// reason once; this is where a parent sees it.
/// </summary>
public sealed class StoreNotice : Behaviour
{
    public static string CannotSave => Catalogue.Get("Store.CannotSave");

    public Text note = null!;

    protected override void Start() => Refresh();

    protected override void Update() => Refresh();

    void Refresh()
    {
        var show = Prefs.Health is StoreHealth.ReadOnly or StoreHealth.Unavailable;
        if (note.gameObject.activeSelf != show) note.gameObject.SetActive(show);
    }
}
