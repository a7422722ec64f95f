using System.Reflection;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Tests.Catalogue;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>
/// A room scene as a child meets it: opened on the headless host, pressed only through the
/// pointer. What to expect comes from the rooms file; the scene supplies only where things are.
/// </summary>
public static class RoomFixture
{
    /// <summary>Every room of the rooms file; each must be a room of the game's catalogue.</summary>
    public static IEnumerable<ExpectedRoom> Rooms => RoomBook.Rooms.Select(r =>
        RoomCatalogue.Find(r.Scene) != null ? r : throw new InvalidOperationException($"The game has no room \"{r.Scene}\"."));

    public static TheoryData<string, T> Cases<T>(IEnumerable<(string scene, T value)> rows)
    {
        var data = new TheoryData<string, T>();
        foreach (var (scene, value) in rows) data.Add(scene, value);
        return data;
    }

    /// <summary>A host over the game's catalogue with a store the test keeps; a scene that logs a failure while starting fails the test.</summary>
    public static HeadlessHost Open(string scene, MemoryProgressStore? store = null)
    {
        var host = new HeadlessHost(GameScenes.Registry(), store ?? new MemoryProgressStore());
        var faults = new List<string>();
        using (Engine.Platform.Log.AddFlowSink(line => { if (line.Contains("failed")) faults.Add(line); }))
            host.Start(scene);
        if (faults.Count > 0) throw new InvalidOperationException(string.Join("\n", faults));
        return host;
    }

    /// <summary>Opens the room again as the next launch would, on what the store saved.</summary>
    public static HeadlessHost Reopen(string scene, MemoryProgressStore store) => Open(scene, new MemoryProgressStore(store.SavedValues));

    /// <summary>The room controller of the running room, found by its class name.</summary>
    public static Behaviour Controller(HeadlessHost host, ExpectedRoom room) =>
        host.Runtime.ActiveScene!.AllObjects().SelectMany(o => o.GetComponents<Behaviour>()).SingleOrDefault(b => b.GetType().Name == room.Controller)
        ?? throw new InvalidOperationException($"\"{room.Scene}\" has no {room.Controller}.");

    /// <summary>A public field of a component, by the name the rooms file gives it.</summary>
    public static object? FieldValue(object owner, string name) =>
        (owner.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new InvalidOperationException($"{owner.GetType().Name} has no public field {name}.")).GetValue(owner);

    public static GameObject Field(object owner, string name) =>
        FieldValue(owner, name) as GameObject ?? throw new InvalidOperationException($"{owner.GetType().Name}.{name} holds no object.");

    /// <summary>The controller's bar behind a tap handler bar field.</summary>
    public static GameObject Bar(Behaviour controller, ExpectedRoom room, string tapBar) => Field(controller, room.Links[tapBar]);

    /// <summary>The one room object of that name a finger can press (it has a collider).</summary>
    public static GameObject Tappable(HeadlessHost host, string name)
    {
        var found = host.Runtime.ActiveScene!.AllObjects().Where(o => o.name == name && o.activeInHierarchy && o.GetComponent<Collider2D>() != null).ToList();
        Assert.True(found.Count == 1, $"expected one tappable object named \"{name}\", found {found.Count}");
        return found[0];
    }

    /// <summary>The button of that name among the bar's children.</summary>
    public static GameObject ButtonOn(GameObject bar, string name) =>
        bar.transform.SelfAndDescendants().SingleOrDefault(o => o.name == name && o.GetComponent<Button>() != null)
        ?? throw new InvalidOperationException($"Bar \"{bar.name}\" has no button \"{name}\".");

    public static bool[] ChildStates(GameObject obj) =>
        Enumerable.Range(0, obj.transform.childCount).Select(i => obj.transform.GetChild(i).gameObject.activeSelf).ToArray();

    public static GameObject Child0(GameObject obj) => obj.transform.GetChild(0).gameObject;

    public static float OwnAlpha(GameObject obj) => obj.GetComponent<SpriteRenderer>()!.color.a;

    public static float X(GameObject bar) => bar.transform.localPosition.X;

    public static int Clicks(HeadlessHost host, int since) =>
        host.Sounds.Skip(since).Count(s => s.Clip == AudioSounds.instance!.button1!.name);

    /// <summary>One-shot clips started since the given count of played sounds (the looping tune left out).</summary>
    public static List<string> EffectsSince(HeadlessHost host, int since) =>
        host.Sounds.Skip(since).Where(s => !s.Loop).Select(s => s.Clip).ToList();

    /// <summary>
    /// Presses a button the way a finger would: at its centre on the window, which must be on
    /// screen and must reach this button first (not a dim, a popup or another button on top).
    /// </summary>
    public static void Click(HeadlessHost host, GameObject button)
    {
        host.Runtime.MakeCurrent();
        var target = button.GetComponent<Button>() ?? throw new InvalidOperationException($"\"{button.name}\" is no button.");
        var rect = ObjectBounds.OnScreen(button) ?? throw new InvalidOperationException($"\"{button.name}\" has no place on the window.");
        var p = rect.center;
        Assert.True(p.X >= 0 && p.Y >= 0 && p.X < host.Runtime.ScreenWidth && p.Y < host.Runtime.ScreenHeight,
            $"\"{button.name}\" is off screen: its centre is at ({p.X:0}, {p.Y:0}) on a {host.Runtime.ScreenWidth} × {host.Runtime.ScreenHeight} window");
        var hit = host.Runtime.UiRaycast(p);
        Assert.True(hit != null && ButtonOf(hit.gameObject) == target,
            $"a press on \"{button.name}\" at ({p.X:0}, {p.Y:0}) reaches {(hit == null ? "nothing" : $"\"{hit.gameObject.name}\"")}");
        host.TapAt(p);
    }

    /// <summary>Presses the one active button of that name.</summary>
    public static void Click(HeadlessHost host, string name)
    {
        var buttons = host.Runtime.AllScenes.SelectMany(s => s.AllObjects())
            .Where(o => o.name == name && o.activeInHierarchy && !o.isDestroyed && o.GetComponent<Button>() != null).ToList();
        Assert.True(buttons.Count == 1, $"expected one shown button \"{name}\", found {buttons.Count}");
        Click(host, buttons[0]);
    }

    static Button? ButtonOf(GameObject obj)
    {
        for (var t = obj.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Button>() is { } b) return b;
        return null;
    }

    /// <summary>Taps the object whose tap row opens the bar, and waits until the bar is shown.</summary>
    public static void OpenBar(HeadlessHost host, ExpectedRoom room, Behaviour controller, string controllerBar)
    {
        var row = room.Rows.OfType<SwitchRow>().FirstOrDefault(r => room.Links[r.TapBar] == controllerBar)
            ?? throw new InvalidOperationException($"No tap row of \"{room.Scene}\" opens the bar {controllerBar}.");
        var bar = Field(controller, controllerBar);
        host.Tap(Tappable(host, row.ObjectName));
        Assert.True(host.StepUntil(() => X(bar) == DecorBar.ShownX, 120), $"bar {controllerBar} was not shown 2 s after tapping \"{row.ObjectName}\"");
    }
}
