using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Timing;

namespace CozyHouse.Game.Feedback;

/// <summary>
/// A short burst of twinkling stars over an item whose look was just chosen. The stars live
/// under this object (a root of the room), never under the item, so the item's children stay as
/// the room's code counts them; each star removes itself when it has faded.
/// </summary>
public sealed class Sparkles : Behaviour
{
    public const float Seconds = 0.7f;
    public const int StarsPerBurst = 7;
    /// <summary>Over every room object.</summary>
    public const int SortingOrder = 60;

    /// <summary>The picture of one star; the scene that adds the sparkles paints it.</summary>
    public Sprite starPicture = null!;

    readonly List<(GameObject star, Vector2 from, Vector2 to, float spin, float age)> stars = new();
    int burstCount;

    /// <summary>Stars flying out from the centre of an item of the given size.</summary>
    public void Burst(GameObject item, float width, float height)
    {
        var centre = item.transform.position;
        burstCount++;
        for (var i = 0; i < StarsPerBurst; i++)
        {
            // Evenly round the item, turned a little each burst: no two bursts look the same, and no random numbers are drawn.
            var angle = (i / (float)StarsPerBurst + burstCount * 0.13f) * MathF.Tau;
            var reach = new Vector2(MathF.Cos(angle) * (width * 0.45f + 0.3f), MathF.Sin(angle) * (height * 0.45f + 0.3f));
            var star = new GameObject("sparkle", gameObject);
            star.transform.position = centre;
            var sprite = star.AddComponent<SpriteRenderer>();
            sprite.sprite = starPicture;
            sprite.sortingOrder = SortingOrder;
            stars.Add((star, centre + reach * 0.35f, centre + reach, i % 2 == 0 ? 180f : -180f, 0));
        }
    }

    /// <summary>Stars still twinkling.</summary>
    public int Count => stars.Count;

    protected override void Update()
    {
        for (var i = stars.Count - 1; i >= 0; i--)
        {
            var (star, from, to, spin, age) = stars[i];
            age += Time.deltaTime;
            if (age >= Seconds || star.isDestroyed)
            {
                GameObject.Destroy(star);
                stars.RemoveAt(i);
                continue;
            }
            var p = age / Seconds;
            var ease = 1 - (1 - p) * (1 - p);
            star.transform.position = Vector2.Lerp(from, to, ease);
            // Pops up, then shrinks away as it fades.
            var size = p < 0.3f ? p / 0.3f : 1 - (p - 0.3f) / 0.7f * 0.6f;
            star.transform.localScale = new Vector2(size, size);
            star.transform.localRotation = spin * p;
            var sprite = star.GetComponent<SpriteRenderer>()!;
            sprite.color = new Color(1, 1, 1, p < 0.6f ? 1 : 1 - (p - 0.6f) / 0.4f);
            stars[i] = (star, from, to, spin, age);
        }
    }
}
