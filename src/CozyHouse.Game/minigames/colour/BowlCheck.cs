using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Game.Settings;

namespace CozyHouse.Game.MiniGames.Colour;

/// <summary>
/// A bowl ("blue", "green", "brown" or "pink"): every contact with a drop of its own colour
/// raises the shared progress by 0.03 (in gentle mode by a thirtieth of the bar), and after any contact the bar shows the progress and a
/// full bar wins. The bar's fill stops at its full length, so after the win it keeps showing the
/// last progress under that length.
/// </summary>
public sealed class BowlCheck : Behaviour
{
    /// <summary>The bowl names, each also the name of the drop template of its colour.</summary>
    public static readonly string[] Colours = ["blue", "green", "brown", "pink"];

    /// <summary>Progress a scoring contact adds.</summary>
    public const float Step = 0.03f;

    /// <summary>The bar's full length, in world units: the progress that wins.</summary>
    public const float Full = 5.39f;

    /// <summary>Width of the bar's fill, in world units.</summary>
    public const float FillWidth = 0.52f;

    /// <summary>Scoring drops that fill the bar in gentle mode.</summary>
    public const int GentleDrops = 30;

    /// <summary>Progress of the attempt; set to 0 when a bowl is first active.</summary>
    public static float barIncerement { get => progress.Value; set => progress.Value = value; }
    static readonly RunLocal<float> progress = new();

    /// <summary>The win button.</summary>
    public GameObject next = null!;

    /// <summary>Scoring drops of the attempt, counted so the gentle bar fills on exactly its 30th; the run's own, as the bar's progress is.</summary>
    static int scored { get => drops.Value; set => drops.Value = value; }
    static readonly RunLocal<int> drops = new();

    protected override void Start()
    {
        barIncerement = 0;
        scored = 0;
    }

    /// <summary>Whether the attempt is won: the bar full, or in gentle mode its 30 drops in.</summary>
    static bool Won(bool gentle) => gentle ? scored >= GentleDrops : barIncerement >= Full;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var gentle = GameSettings.Gentle;
        var other = collision.gameObject.name;
        foreach (var c in Colours)
        {
            if (name != c || other != c + "(Clone)") continue;
            scored++;
            barIncerement += gentle ? Full / GentleDrops : Step;
        }
        // The gentle steps add up a hair over or under the full length: its 30th drop shows it full.
        var shown = gentle ? (Won(true) ? Full : MathF.Min(barIncerement, Full)) : barIncerement;

        // The upper bound is the double 5.39, a hair above the float the win compares with.
        if (shown >= 0 && shown <= 5.39)
            GameObject.Find("BarEmpty")!.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!.size = new Vector2(FillWidth, shown);

        if (Won(gentle))
        {
            next.SetActive(true);
            MiniGameVisit.Win(this);
            MiniGameReward.Give(4);
        }
    }

    /// <summary>The end of the visit: the scene unloads and the room is back.</summary>
    public void next12() => MiniGameVisit.End(this);
}
