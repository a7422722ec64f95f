using System.Reflection;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Content.Scenes;
using CozyHouse.Game.Rooms;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>One decorating room as the tests see it: its scene, controller type and style keys.</summary>
public sealed record RoomCase(string Scene, Type Controller)
{
    public override string ToString() => Scene;
}

/// <summary>A variant choice of the catalogue: the handler, its item and the item's whole key row.</summary>
public sealed record ChoiceCase(string Scene, string Handler, string ItemField, string BarField, int Variant, string[] Row)
{
    public override string ToString() => $"{Scene}.{Handler}";
}

public static class RoomFixture
{
    public static readonly RoomCase[] Rooms =
    [
        new("Kitchen", typeof(BarsKitchen)),
        new("Main Hall", typeof(BarsMainHall)),
        new("Dining Hall", typeof(BarsDiningHall)),
    ];

    /// <summary>A host over the game's catalogue with a store the test keeps.</summary>
    public static HeadlessHost Open(string scene, MemoryProgressStore? store = null)
    {
        var host = new HeadlessHost(GameScenes.Catalog(), store ?? new MemoryProgressStore());
        var faults = new List<string>();
        using (Engine.Platform.Log.AddSink(line => { if (line.Contains("failed")) faults.Add(line); }))
            host.Start(scene);
        if (faults.Count > 0) throw new InvalidOperationException(string.Join("\n", faults));
        return host;
    }

    /// <summary>The room controller of the running room.</summary>
    public static Behaviour Controller(HeadlessHost host, RoomCase room) =>
        (Behaviour)host.Runtime.ActiveScene!.AllObjects().Select(o => o.GetComponent<Behaviour>()).First(b => b?.GetType() == room.Controller)!;

    public static GameObject Field(object owner, string name) =>
        (GameObject)owner.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)!.GetValue(owner)!;

    /// <summary>The items of a controller type: (item field, bar field, handlers, keys).</summary>
    public static IEnumerable<(string item, string bar, IReadOnlyList<string> handlers, IReadOnlyList<string> keys)> Items(Type controller)
    {
        var instance = Activator.CreateInstance(controller)!;
        var items = (System.Collections.IEnumerable)controller.GetProperty("Items")!.GetValue(instance)!;
        foreach (var item in items)
        {
            var t = item.GetType();
            yield return ((string)t.GetProperty("ItemField")!.GetValue(item)!, (string)t.GetProperty("BarField")!.GetValue(item)!,
                (IReadOnlyList<string>)t.GetProperty("Handlers")!.GetValue(item)!, (IReadOnlyList<string>)t.GetProperty("Keys")!.GetValue(item)!);
        }
    }

    public static IEnumerable<ChoiceCase> Choices() =>
        from room in Rooms
        from item in Items(room.Controller)
        from k in Enumerable.Range(1, item.handlers.Count)
        select new ChoiceCase(room.Scene, item.handlers[k - 1], item.item, item.bar, k, item.keys.ToArray());

    public static bool[] VariantStates(GameObject item) =>
        Enumerable.Range(0, item.transform.childCount).Select(i => item.transform.GetChild(i).gameObject.activeSelf).ToArray();

    public static float OwnAlpha(GameObject obj) => obj.GetComponent<SpriteRenderer>()!.color.a;

    /// <summary>Presses the UI button of that name the way its click would.</summary>
    public static void Click(HeadlessHost host, string buttonName) =>
        host.Runtime.AllScenes.SelectMany(s => s.AllObjects())
            .Select(o => o.name == buttonName ? o.GetComponent<Button>() : null)
            .First(b => b != null)!.onClick.Invoke();

    public static void ResetStatics()
    {
        Game.Ads.AdsTestState.Reset();
        LoadingSceneReset();
        BarsKitchen.kitchenBool1 = BarsMainHall.mainhallBool1 = BarsDiningHall.dininghallBool1 = false;
    }

    static void LoadingSceneReset() => Game.Shell.LoadingScene.SceneNumber = 0;
}
