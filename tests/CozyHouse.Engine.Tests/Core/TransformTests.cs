using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Tweens;

namespace CozyHouse.Engine.Tests.Core;

public class TransformTests
{
    public static TheoryData<Vector2, Vector2, float, Vector2, Vector2> Parents => new()
    {
        // parent position, parent scale, parent rotation, expected local position, expected local scale
        // (the child starts as a root at world (3, 2), scale 1, rotation 30)
        { new Vector2(2, 1), new Vector2(2, 0.5f), 0, new Vector2(0.5f, 2), new Vector2(0.5f, 2) },
        { new Vector2(-1, -1), new Vector2(1, 1), 90, new Vector2(3, -4), new Vector2(1, 1) },
        { new Vector2(24.7f, -2.69f), new Vector2(0.97f, 0.97f), 0, new Vector2(-22.37113f, 4.8350515f), new Vector2(1.0309278f, 1.0309278f) },
        { Vector2.Zero, new Vector2(-1, 1), 0, new Vector2(-3, 2), new Vector2(-1, 1) },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void Reparenting_keeps_the_world_pose_under_a_moved_scaled_turned_parent(Vector2 parentAt, Vector2 parentScale, float parentTurn,
        Vector2 local, Vector2 localScale)
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var parent = new GameObject("stack");
        parent.transform.localPosition = parentAt;
        parent.transform.localScale = parentScale;
        parent.transform.localRotation = parentTurn;
        var child = new GameObject("patty(Clone)");
        child.transform.localPosition = new Vector2(3, 2);
        child.transform.localRotation = 30;

        child.transform.SetParent(parent.transform);

        Assert.Same(parent.transform, child.transform.parent);
        Assert.Same(child.transform, parent.transform.GetChild(parent.transform.childCount - 1));
        AssertClose(new Vector2(3, 2), child.transform.position);
        AssertClose(Vector2.One, child.transform.lossyScale);
        Assert.Equal(30, child.transform.rotation, 3);
        AssertClose(local, child.transform.localPosition);
        AssertClose(localScale, child.transform.localScale);
        Assert.Equal(30 - parentTurn, child.transform.localRotation, 3);

        // Back to the root, still where it was.
        child.transform.SetParent(null);
        Assert.Null(child.transform.parent);
        Assert.Contains(child, child.scene!.GetRootGameObjects());
        AssertClose(new Vector2(3, 2), child.transform.localPosition);
        AssertClose(Vector2.One, child.transform.localScale);
        Assert.Equal(30, child.transform.localRotation, 3);
    }

    [Fact]
    public void Reparenting_with_local_values_kept_moves_the_object_with_its_new_parent()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var parent = new GameObject("stack");
        parent.transform.localPosition = new Vector2(2, 1);
        parent.transform.localScale = new Vector2(2, 2);
        var child = new GameObject("leaf");
        child.transform.localPosition = new Vector2(3, 2);

        child.transform.SetParent(parent.transform, worldPositionStays: false);

        Assert.Equal(new Vector2(3, 2), child.transform.localPosition);
        AssertClose(new Vector2(8, 5), child.transform.position);
        AssertClose(new Vector2(2, 2), child.transform.lossyScale);
    }

    [Fact]
    public void A_caught_child_squeezes_with_its_parent_afterwards_and_a_flat_parent_does_not_poison_it()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var stack = new GameObject("stack");
        stack.transform.localPosition = new Vector2(0, -2.69f);
        var piece = new GameObject("cheese(Clone)");
        piece.transform.localPosition = new Vector2(0.1f, -2.2f);
        piece.transform.SetParent(stack.transform);
        stack.transform.TweenScale(new Vector2(1, 0.9f), 1);
        host.StepSeconds(1.1f);
        // 0.49 above the stack's origin, squeezed to 0.9 of it.
        AssertClose(new Vector2(0.1f, -2.69f + 0.49f * 0.9f), piece.transform.position);

        var flat = new GameObject("flat");
        flat.transform.localScale = new Vector2(0, 1);
        var other = new GameObject("other");
        other.transform.localPosition = new Vector2(1, 1);
        other.transform.SetParent(flat.transform);
        Assert.True(float.IsFinite(other.transform.localPosition.X) && float.IsFinite(other.transform.localScale.X));
        Assert.Equal(1, other.transform.localScale.Y, 4);
    }

    [Fact]
    public void A_clone_placed_at_a_world_pose_is_there_before_it_wakes()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var template = new GameObject("top");
        template.transform.localPosition = new Vector2(-50, -50);
        template.transform.localRotation = 45;
        var wake = template.AddComponent<WakePose>();

        var holder = new GameObject("holder");
        holder.transform.localPosition = new Vector2(10, 0);
        holder.transform.localScale = new Vector2(2, 2);
        var clone = GameObject.Instantiate(template, new Vector2(24.5f, 4), 0);
        var child = GameObject.Instantiate(template, new Vector2(96.45f, 1.55f), 15, holder.transform);

        Assert.Equal("top(Clone)", clone.name);
        Assert.Equal(new Vector2(24.5f, 4), clone.GetComponent<WakePose>()!.AtAwake);
        Assert.Equal(0, clone.transform.rotation);
        AssertClose(new Vector2(96.45f, 1.55f), child.transform.position);
        AssertClose(new Vector2(96.45f, 1.55f), child.GetComponent<WakePose>()!.AtAwake);
        Assert.Equal(15, child.transform.rotation, 3);
        Assert.Equal(new Vector2(-50, -50), wake.transform.position);
    }

    sealed class WakePose : Behaviour
    {
        public Vector2 AtAwake;
        protected override void Awake() => AtAwake = transform.position;
    }

    static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
