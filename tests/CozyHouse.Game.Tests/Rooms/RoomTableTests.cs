using System.Reflection;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Tests.Catalogue;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>
/// Every room of the rooms file, played as a child would: every variant choice pressed on its
/// bar, every tap row tapped, every remembered toggle restored, every bound name looked up.
/// </summary>
public class RoomTableTests
{
    const float Eps = 1e-3f;

    public static TheoryData<string> RoomCases()
    {
        var data = new TheoryData<string>();
        foreach (var room in RoomFixture.Rooms) data.Add(room.Scene);
        return data;
    }

    public static TheoryData<string, string> ChoiceCases() =>
        RoomFixture.Cases(RoomFixture.Rooms.SelectMany(r => r.Choices.Select(c => (r.Scene, c))));

    public static TheoryData<string, string> TapCases() =>
        RoomFixture.Cases(RoomFixture.Rooms.SelectMany(r => r.TappedObjects.Select(o => (r.Scene, o))));

    public static TheoryData<string, string> StartCases() =>
        RoomFixture.Cases(RoomFixture.Rooms.SelectMany(r => r.Starts.Select(s => (r.Scene, s.Key))));

    public static TheoryData<string, string> KeylessCases() =>
        RoomFixture.Cases(RoomFixture.Rooms.SelectMany(r =>
            r.Rows.OfType<ToggleRow>().Where(t => t.Key == null).Select(t => (r.Scene, t.ObjectName))));

    [Theory]
    [MemberData(nameof(ChoiceCases))]
    public void A_variant_button_pressed_on_its_bar_shows_exactly_its_look_writes_exactly_its_row_and_is_restored(string scene, string choice)
    {
        var room = RoomBook.Room(scene);
        var item = room.ItemOf(choice);
        var k = item.VariantOf(choice);
        var store = new MemoryProgressStore();
        bool[] chosenLook;
        using (var host = RoomFixture.Open(scene, store))
        {
            var controller = RoomFixture.Controller(host, room);
            var holders = room.Bars.Where(b => RoomFixture.Field(controller, b).transform.SelfAndDescendants().Any(o => o.name == choice)).ToList();
            Assert.True(holders.Count == 1, $"the button \"{choice}\" should sit on one bar, not on [{string.Join(", ", holders)}]");
            var bar = RoomFixture.Field(controller, holders[0]);
            Assert.Equal(holders[0], bar.name);
            var obj = RoomFixture.Field(controller, item.ItemField);
            var authored = RoomFixture.ChildStates(obj);
            var child0Active = obj.transform.GetChild(0).gameObject.activeSelf;

            RoomFixture.OpenBar(host, room, controller, holders[0]);
            var before = store.SavedValues;
            var saves = store.SaveCount;
            var sounds = host.Sounds.Count;
            RoomFixture.Click(host, RoomFixture.ButtonOn(bar, choice));

            var row = item.Keys.Select((key, i) => (key, value: i == k - 1 ? 1 : 0));
            Assert.Equal(before.Concat(row.Select(r => KeyValuePair.Create(r.key, r.value))).OrderBy(p => p.Key), store.SavedValues.OrderBy(p => p.Key));
            Assert.Equal(saves + 1, store.SaveCount);
            Assert.Empty(store.PendingKeys);

            Assert.Equal(0f, RoomFixture.OwnAlpha(obj));
            var expected = authored.ToArray();
            for (var v = 1; v <= item.Variants; v++) expected[item.Children[v - 1]] = v == k;
            chosenLook = RoomFixture.ChildStates(obj);
            Assert.Equal(expected, chosenLook);
            if (item.FadesChild0)
            {
                Assert.Equal(0f, RoomFixture.OwnAlpha(RoomFixture.Child0(obj)));
                Assert.Equal(child0Active, RoomFixture.Child0(obj).activeSelf);
            }

            var played = RoomFixture.EffectsSince(host, sounds);
            var cheers = SoundManager.instance!.arrayOfCheerUps.Select(c => c.name).ToHashSet();
            Assert.Equal(item.ChangeCue ? [AudioSounds.instance!.objectchange1!.name] : [], played.Where(c => !cheers.Contains(c)));
            Assert.Single(played, cheers.Contains);

            // The same button again does every step again and leaves the row as it is.
            sounds = host.Sounds.Count;
            RoomFixture.Click(host, RoomFixture.ButtonOn(bar, choice));
            Assert.Equal(played.Count, RoomFixture.EffectsSince(host, sounds).Count);
            Assert.Equal(saves + 2, store.SaveCount);
            Assert.Equal(before.Count + item.Variants, store.SavedValues.Count);
        }

        using (var again = RoomFixture.Reopen(scene, store))
        {
            var obj = RoomFixture.Field(RoomFixture.Controller(again, room), item.ItemField);
            Assert.Equal(chosenLook, RoomFixture.ChildStates(obj));
            Assert.Equal(0f, RoomFixture.OwnAlpha(obj));
            if (item.FadesChild0) Assert.Equal(0f, RoomFixture.OwnAlpha(RoomFixture.Child0(obj)));
        }
    }

    [Theory]
    [MemberData(nameof(TapCases))]
    public void A_tapped_object_does_what_its_rows_say_in_order(string scene, string objectName)
    {
        var room = RoomBook.Room(scene);
        var rows = room.Rows.Where(r => r.ObjectName == objectName).ToList();
        var store = new MemoryProgressStore();
        using var host = RoomFixture.Open(scene, store);
        var controller = RoomFixture.Controller(host, room);
        var bars = room.Bars.Select(b => RoomFixture.Field(controller, b)).ToList();
        // Every bar starts shown, so the sweep of each one is seen.
        foreach (var bar in bars) bar.transform.localPosition = bar.transform.localPosition with { X = DecorBar.ShownX };
        var obj = RoomFixture.Tappable(host, objectName);
        var tap = obj.GetComponents<Behaviour>().Single(b => b.GetType().Name == room.TapClass);
        var ownAlpha = RoomFixture.OwnAlpha(obj);
        var sounds = host.Sounds.Count;
        var saves = store.SaveCount;

        host.Tap(obj);
        var tapFrame = host.Runtime.FrameCount;

        Assert.Equal(rows.Count(r => r is not ToggleRow { Silent: true }), RoomFixture.Clicks(host, sounds));
        Assert.Equal(RoomFixture.EffectsSince(host, sounds).Count, RoomFixture.Clicks(host, sounds));
        var toggles = rows.OfType<ToggleRow>().ToList();
        var keys = toggles.Where(t => t.Key != null).Select(t => t.Key!).ToList();
        Assert.Equal(keys.Order(), store.SavedValues.Keys.Order());
        Assert.All(keys, key => Assert.Equal(1, store.SavedValues[key]));
        Assert.Equal(saves + keys.Count, store.SaveCount);
        Assert.Equal(toggles.Count == 0, obj.GetComponent<Collider2D>()!.enabled);
        Assert.All(toggles, t => Assert.True((bool)RoomFixture.FieldValue(tap, t.Flag)!, $"flag {t.Flag} should rise"));

        if (rows.OfType<SwitchRow>().SingleOrDefault() is { } sw)
        {
            var target = RoomFixture.Bar(controller, room, sw.TapBar);
            host.StepSeconds(0.45f);
            Assert.All(bars, b => Assert.InRange(RoomFixture.X(b), DecorBar.ShownX + 150, DecorBar.HiddenX));
            host.StepSeconds(0.1f);
            Assert.All(bars.Where(b => b != target), b => Assert.Equal(DecorBar.HiddenX, RoomFixture.X(b)));
            Assert.InRange(RoomFixture.X(target), DecorBar.HiddenX - 60, DecorBar.HiddenX);
            host.StepSeconds(0.3f);
            Assert.True(RoomFixture.X(target) > DecorBar.ShownX, "the bar should still be sliding in 0.9 s after the tap");
            host.StepSeconds(0.2f);
            Assert.Equal(DecorBar.ShownX, RoomFixture.X(target));
            Assert.All(bars.Where(b => b != target), b => Assert.Equal(DecorBar.HiddenX, RoomFixture.X(b)));
        }
        else
        {
            // A direct toggle moves no bar.
            host.StepSeconds(1.1f);
            Assert.All(bars, b => Assert.Equal(DecorBar.ShownX, RoomFixture.X(b)));
        }

        if (toggles.SingleOrDefault() is { } toggle)
        {
            // 100 steps of 0.01: the new look is fully shown, a cross-faded sprite no longer drawn.
            host.Step(tapFrame + 99 - host.Runtime.FrameCount);
            Assert.Equal(1f, RoomFixture.OwnAlpha(RoomFixture.Child0(obj)), Eps);
            if (toggle.Kind == Fade.CrossFade) Assert.False(host.WasDrawn(obj), $"\"{objectName}\" should be invisible after 100 frames");
            Assert.True(host.StepUntil(() => !(bool)RoomFixture.FieldValue(tap, toggle.Flag)!, 400), $"flag {toggle.Flag} never fell");
            // The tap's own frame ran the first step of the fade.
            Assert.Equal(200, host.Runtime.FrameCount - tapFrame + 1);
            Assert.Equal(2f, RoomFixture.OwnAlpha(RoomFixture.Child0(obj)), Eps);
            Assert.Equal(toggle.Kind == Fade.CrossFade ? ownAlpha - 2 : ownAlpha, RoomFixture.OwnAlpha(obj), Eps);
            host.Step(5);
            Assert.Equal(2f, RoomFixture.OwnAlpha(RoomFixture.Child0(obj)), Eps);
        }
    }

    [Theory]
    [MemberData(nameof(StartCases))]
    public void A_remembered_toggle_is_rebuilt_when_the_room_starts_and_any_other_value_rebuilds_nothing(string scene, string key)
    {
        var room = RoomBook.Room(scene);
        var link = room.RestoreOf(key);
        float own, child;
        using (var fresh = RoomFixture.Open(scene))
        {
            var obj = RoomFixture.Tappable(fresh, link.ObjectName);
            (own, child) = (RoomFixture.OwnAlpha(obj), RoomFixture.OwnAlpha(RoomFixture.Child0(obj)));
        }

        foreach (var value in new[] { 1, 2 })
        {
            var store = new MemoryProgressStore([KeyValuePair.Create(key, value)]);
            using var host = RoomFixture.Open(scene, store);
            var obj = RoomFixture.Tappable(host, link.ObjectName);
            var (wantOwn, wantChild) = value != 1 ? (own, child) : room.Fades == Fade.CrossFade ? (-2f, 2f) : (own, 2f);
            Assert.Equal(wantOwn, RoomFixture.OwnAlpha(obj));
            Assert.Equal(wantChild, RoomFixture.OwnAlpha(RoomFixture.Child0(obj)));
            Assert.True(obj.GetComponent<Collider2D>()!.enabled);
            Assert.Equal(0, store.SaveCount);
            Assert.Empty(store.PendingKeys);
            Assert.Empty(RoomFixture.EffectsSince(host, 0));
        }
    }

    [Theory]
    [MemberData(nameof(KeylessCases))]
    public void A_keyless_toggle_shows_the_authored_look_again_at_the_next_visit(string scene, string objectName)
    {
        var room = RoomBook.Room(scene);
        var store = new MemoryProgressStore();
        float own, child;
        using (var host = RoomFixture.Open(scene, store))
        {
            var obj = RoomFixture.Tappable(host, objectName);
            (own, child) = (RoomFixture.OwnAlpha(obj), RoomFixture.OwnAlpha(RoomFixture.Child0(obj)));
            host.Tap(obj);
            host.Step(220);
            Assert.NotEqual(child, RoomFixture.OwnAlpha(RoomFixture.Child0(obj)));
        }
        Assert.Empty(store.SavedValues);
        using var again = RoomFixture.Reopen(scene, store);
        var fresh = RoomFixture.Tappable(again, objectName);
        Assert.Equal(own, RoomFixture.OwnAlpha(fresh));
        Assert.Equal(child, RoomFixture.OwnAlpha(RoomFixture.Child0(fresh)));
        Assert.True(fresh.GetComponent<Collider2D>()!.enabled);
        Assert.Equal(room.Scene, again.ActiveSceneName);
    }

    [Theory]
    [MemberData(nameof(RoomCases))]
    public void Every_tap_handler_is_linked_to_the_controller_and_its_restore_objects_and_can_be_reached(string scene)
    {
        var room = RoomBook.Room(scene);
        using var host = RoomFixture.Open(scene);
        var controller = RoomFixture.Controller(host, room);
        var handlers = host.Runtime.ActiveScene!.AllObjects().SelectMany(o => o.GetComponents<Behaviour>())
            .Where(b => b.GetType().Name == room.TapClass).ToList();
        Assert.Equal(room.TappedObjects.Order(), handlers.Select(h => h.gameObject.name).Order());
        foreach (var tap in handlers)
        {
            // The handler moves the controller's own bars: every bar the rooms file links is reached through it.
            Assert.Same(controller, tap.GetType().GetProperty("Room")!.GetValue(tap));
            foreach (var restore in room.Restores)
            {
                var named = RoomFixture.Tappable(host, restore.ObjectName);
                Assert.Same(restore.Child0 ? RoomFixture.Child0(named) : named, RoomFixture.Field(tap, restore.RestoreField));
            }
            var p = host.TapPointOf(tap.gameObject);
            Assert.True(host.Runtime.ColliderAt(p)?.gameObject == tap.gameObject && host.Runtime.UiRaycast(p) == null,
                $"\"{tap.gameObject.name}\" cannot be tapped anywhere");
        }
    }

    [Theory]
    [MemberData(nameof(RoomCases))]
    public void The_controller_and_the_tap_handler_bind_their_names(string scene)
    {
        var room = RoomBook.Room(scene);
        var controller = GameType(room.Controller);
        var handlers = controller.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.GetParameters().Length == 0 && m.ReturnType == typeof(void) && !m.IsSpecialName).Select(m => m.Name).ToHashSet();
        string[] shared = ["exitBar", "play1", "play2", "play3", "play4", "play11", "play22", "play33", "play44", "exitPopUps"];
        Assert.All(room.Choices.Concat(shared), name => Assert.True(handlers.Contains(name), $"{room.Controller} has no public handler {name}()"));
        Assert.Equal(room.Items.Select(i => i.ItemField).Concat(room.Bars),
            controller.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).Where(f =>
                f.FieldType == typeof(GameObject)).Select(f => f.Name));

        // The handler's bar references are the controller's bars (reached through its Room), not fields of its own.
        var tap = GameType(room.TapClass);
        var fields = tap.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        var ownFields = room.TapFields.Where(f => f.Group != "bar").ToList();
        Assert.Equal(ownFields.Select(f => f.Name), fields.Select(f => f.Name));
        Assert.All(fields.Zip(ownFields), p => Assert.Equal(p.Second.Group == "flag" ? typeof(bool) : typeof(GameObject), p.First.FieldType));
    }

    [Theory]
    [MemberData(nameof(RoomCases))]
    public void Every_room_has_its_public_static_launch_flag(string scene)
    {
        var room = RoomBook.Room(scene);
        // A static member, its value kept by the running game: a reference to the run's bool.
        var flag = GameType(room.Controller).GetProperty(room.Flag, BindingFlags.Public | BindingFlags.Static);
        Assert.True(flag != null && flag.PropertyType == typeof(bool).MakeByRefType(), $"{room.Controller}.{room.Flag} should be a public static bool");
        Assert.Equal(room.StyleKeys, RoomCatalogue.Find(scene)!.StyleKeys);
    }

    static Type GameType(string name) =>
        typeof(RoomCatalogue).Assembly.GetTypes().SingleOrDefault(t => t.Name == name) ?? throw new InvalidOperationException($"The game has no class {name}.");
}
