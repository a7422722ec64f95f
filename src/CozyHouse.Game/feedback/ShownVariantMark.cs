using CozyHouse.Engine.Core;

namespace CozyHouse.Game.Feedback;

/// <summary>
/// Rings the button of the variant the item shows, on the item's bar. It only looks: the item's
/// variant children (active or not, as the room's code sets them) decide which ring is lit, so a
/// restore, a choice or a reset all show at once. An item in its default look rings nothing.
/// </summary>
public sealed class ShownVariantMark : Behaviour
{
    /// <summary>Variant k (1-based) is shown by this child of the item…</summary>
    public readonly List<(GameObject variantChild, GameObject ring)> marks = new();

    protected override void Start() => Refresh();

    protected override void Update() => Refresh();

    void Refresh()
    {
        foreach (var (child, ring) in marks)
        {
            var shown = child.activeSelf && !child.isDestroyed;
            if (ring.activeSelf != shown) ring.SetActive(shown);
        }
    }
}
