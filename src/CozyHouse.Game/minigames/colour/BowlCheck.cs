using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;

namespace CozyHouse.Game.MiniGames.Colour;

/// <summary>
/// A bowl ("blue", "green", "brown" or "pink"): every contact with a drop of its own colour
/// raises the shared progress by 0.03, and after any contact the bar shows the progress and a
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

    /// <summary>Progress of the attempt; set to 0 when a bowl is first active.</summary>
    public static float barIncerement { get => progress.Value; set => progress.Value = value; }
    static readonly RunLocal<float> progress = new();

    /// <summary>The win button.</summary>
    public GameObject next = null!;

    protected override void Start() => barIncerement = 0;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.gameObject.name;
        foreach (var c in Colours)
            if (name == c && other == c + "(Clone)") barIncerement += Step;

        // The upper bound is the double 5.39, a hair above the float the win compares with.
        if (barIncerement >= 0 && barIncerement <= 5.39)
            GameObject.Find("BarEmpty")!.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!.size = new Vector2(FillWidth, barIncerement);

        if (barIncerement >= Full)
        {
            next.SetActive(true);
            MiniGameReward.Give(4);
        }
    }

    /// <summary>The end of the visit: the scene unloads and the room is back.</summary>
    public void next12() => MiniGameVisit.End(this);
}
