using System.Numerics;
using CozyHouse.Engine.Core;

namespace CozyHouse.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Scene_objects_wake_after_the_build_then_start_before_their_first_update_and_are_destroyed_at_the_end_of_the_frame()
    {
        var journal = new List<string>();
        Probe? a = null;
        using var host = Scenes.Host(("S", Scenes.WithCamera(_ =>
        {
            a = new GameObject("a").AddComponent<Probe>();
            a.Journal = journal;
            a.Tag = "a";
            // Set after AddComponent, as a scene file would: Awake must already see it.
            journal.Add("built");
        })));
        host.Start("S");
        Assert.Equal(["built", "a:Awake", "a:OnEnable", "a:Start", "a:Update"], journal);

        journal.Clear();
        GameObject.Destroy(a!.gameObject);
        Assert.True(a.gameObject.isDestroyed);
        host.Step();
        Assert.Equal(["a:OnDisable", "a:OnDestroy"], journal);
        Assert.Null(GameObject.Find("a"));
    }

    [Fact]
    public void A_disabled_behaviour_or_one_on_an_inactive_object_starts_only_when_first_enabled()
    {
        var journal = new List<string>();
        Probe? disabled = null, inactive = null;
        using var host = Scenes.Host(("S", Scenes.WithCamera(_ =>
        {
            disabled = new GameObject("d").AddComponent<Probe>();
            disabled.Journal = journal; disabled.Tag = "d";
            disabled.enabled = false;
            var hidden = new GameObject("h");
            inactive = hidden.AddComponent<Probe>();
            inactive.Journal = journal; inactive.Tag = "h";
            hidden.SetActive(false);
        })));
        host.Start("S");
        host.Step(3);
        Assert.Equal(["d:Awake"], journal);

        journal.Clear();
        disabled!.enabled = true;
        inactive!.gameObject.SetActive(true);
        Assert.Equal(["d:OnEnable", "h:Awake", "h:OnEnable"], journal);
        host.Step();
        Assert.Equal(["d:OnEnable", "h:Awake", "h:OnEnable", "d:Start", "h:Start", "d:Update", "h:Update"], journal);

        journal.Clear();
        inactive.gameObject.SetActive(false);
        host.Step();
        Assert.Equal(["h:OnDisable", "d:Update"], journal);
    }

    [Fact]
    public void Children_keep_their_order_find_skips_inactive_objects_and_looks_at_the_newest_scene_first()
    {
        using var host = Scenes.Host(
            ("Old", Scenes.WithCamera(_ => new GameObject("twin").transform.localPosition = new Vector2(1, 0))),
            ("New", _ =>
            {
                new GameObject("twin").transform.localPosition = new Vector2(2, 0);
                var parent = new GameObject("parent");
                new GameObject("c0", parent);
                new GameObject("c1", parent).SetActive(false);
                new GameObject("c2", parent);
            }
        ));
        host.Start("Old");
        Engine.Scenes.SceneManager.LoadScene("New", Engine.Scenes.LoadSceneMode.Additive);
        host.Step();

        Assert.Equal(2, GameObject.Find("twin")!.transform.localPosition.X);
        var parentT = GameObject.Find("parent")!.transform;
        Assert.Equal(["c0", "c1", "c2"], Enumerable.Range(0, parentT.childCount).Select(i => parentT.GetChild(i).name));
        Assert.Null(GameObject.Find("c1"));

        GameObject.Find("parent")!.SetActive(false);
        Assert.Null(GameObject.Find("c0"));
    }

    [Fact]
    public void A_clone_is_named_after_its_template_and_its_links_point_into_the_copy()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var template = new GameObject("card");
        var child = new GameObject("face", template);
        var probe = template.AddComponent<Linker>();
        probe.Target = child;
        probe.Outside = template;
        probe.List = [child];

        var clone = GameObject.Instantiate(template);
        Assert.Equal("card(Clone)", clone.name);
        var copy = clone.GetComponent<Linker>()!;
        Assert.Same(clone.transform.GetChild(0).gameObject, copy.Target);
        Assert.Same(clone, copy.Outside);
        Assert.Same(copy.Target, copy.List[0]);
        Assert.Equal("face", copy.Target!.name);
    }

    public sealed class Linker : Behaviour
    {
        public GameObject? Target;
        public GameObject? Outside;
        public List<GameObject> List = new();
    }
}
