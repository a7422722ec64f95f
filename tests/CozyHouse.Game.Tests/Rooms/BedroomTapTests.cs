using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>What the bedrooms' key and tap tables cannot show: the Bedroom1 sofa's cross-fade and the exact-case floor of Bedroom 2.</summary>
public class BedroomTapTests
{
    static float X(GameObject bar) => bar.transform.localPosition.X;

    static int Clicks(HeadlessHost host, int since) =>
        host.Sounds.Skip(since).Count(s => s.Clip == AudioSounds.instance!.button1!.name);

    static T Controller<T>(HeadlessHost host) where T : Behaviour =>
        host.Runtime.ActiveScene!.AllObjects().Select(o => o.GetComponent<T>()).First(c => c != null)!;

    [Fact]
    public void The_sofa_cross_fades_into_the_new_sofa_by_frames_once_is_recorded_and_shows_the_new_sofa_at_once_after_a_restart()
    {
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open("Bedroom1", store))
        {
            var room = Controller<BarsBedroom1>(host);
            var sofa = host.Find("sofa");
            var newSofa = sofa.transform.GetChild(0).gameObject;
            var tap = sofa.GetComponent<ObjectsTapBedroom1>()!;
            Assert.Equal(1f, RoomFixture.OwnAlpha(sofa));
            Assert.Equal(0f, RoomFixture.OwnAlpha(newSofa));
            Assert.Equal(0, store.GetInt("sofaBedroom1"));
            var since = host.Sounds.Count;
            var saves = store.SaveCount;

            var point = host.TapPointOf(sofa);
            host.TapAt(point);
            Assert.Equal(1, Clicks(host, since));
            Assert.False(sofa.GetComponent<Collider2D>()!.enabled);
            Assert.True(tap.grass);
            Assert.Equal(1, store.GetInt("sofaBedroom1"));
            Assert.Equal(saves + 1, store.SaveCount);

            // The release frame already ran one fade step.
            host.Step(99);
            Assert.False(host.WasDrawn(sofa));
            Assert.Equal(1f, RoomFixture.OwnAlpha(newSofa), 3);
            host.Step(99);
            Assert.True(tap.grass);
            host.Step();
            Assert.False(tap.grass);
            Assert.Equal(-1f, RoomFixture.OwnAlpha(sofa), 3);
            Assert.Equal(2f, RoomFixture.OwnAlpha(newSofa), 3);
            // A direct toggle opens no bar.
            Assert.All(room.Bars, b => Assert.Equal(588, X(b)));

            // Its collider is off for the rest of the visit: a second tap there reaches the floor beneath.
            host.TapAt(point);
            host.StepSeconds(1.1f);
            Assert.Equal(2, Clicks(host, since));
            Assert.Equal(407, X(room.floor));
            Assert.False(tap.grass);
            Assert.Equal(-1f, RoomFixture.OwnAlpha(sofa), 3);
            Assert.Equal(saves + 1, store.SaveCount);
        }
        using (var host = RoomFixture.Open("Bedroom1", store))
        {
            var sofa = host.Find("sofa");
            Assert.Equal(-2f, RoomFixture.OwnAlpha(sofa));
            Assert.Equal(2f, RoomFixture.OwnAlpha(sofa.transform.GetChild(0).gameObject));
            Assert.True(sofa.GetComponent<Collider2D>()!.enabled);
            Assert.False(sofa.GetComponent<ObjectsTapBedroom1>()!.grass);
            Assert.False(host.WasDrawn(sofa));

            // Tapped again on the later visit: cue and key again, and the new sofa stays as it is.
            var since = host.Sounds.Count;
            host.Tap(sofa);
            host.Step(5);
            Assert.Equal(1, Clicks(host, since));
            Assert.Equal(1, store.GetInt("sofaBedroom1"));
            Assert.True(RoomFixture.OwnAlpha(sofa.transform.GetChild(0).gameObject) >= 2f);
            Assert.True(RoomFixture.OwnAlpha(sofa) <= -2f);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void A_sofa_key_other_than_1_leaves_the_old_sofa(int stored)
    {
        var store = new MemoryProgressStore();
        store.SetInt("sofaBedroom1", stored);
        using var host = RoomFixture.Open("Bedroom1", store);
        var sofa = host.Find("sofa");
        Assert.Equal(1f, RoomFixture.OwnAlpha(sofa));
        Assert.Equal(0f, RoomFixture.OwnAlpha(sofa.transform.GetChild(0).gameObject));
        Assert.True(host.WasDrawn(sofa));
    }

    [Fact]
    public void The_Bedroom_2_floor_answers_only_to_its_exact_name_Floor()
    {
        using var host = RoomFixture.Open("Bedroom 2");
        var room = Controller<BarsBedroom2>(host);
        var floor = host.Find("Floor");
        var since = host.Sounds.Count;

        floor.name = "floor";
        host.Tap(floor);
        host.StepSeconds(1.1f);
        Assert.Equal(0, Clicks(host, since));
        Assert.All(room.Bars, b => Assert.Equal(588, X(b)));

        floor.name = "Floor";
        host.Tap(floor);
        host.StepSeconds(1.1f);
        Assert.Equal(1, Clicks(host, since));
        Assert.Equal(407, X(room.floor));
        Assert.Equal([room.floor], room.Bars.Where(b => X(b) < 588));
    }
}
