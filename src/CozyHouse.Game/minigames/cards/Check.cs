using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Tweens;
using CozyHouse.Game.Settings;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.MiniGames.Cards;

/// <summary>
/// One card of the memory game; every card carries one and they share the board through static
/// members (their values belong to the running game). A card's own sprite is its back; its
/// picture is the sprite on child 0 of its child 0.
/// Tapping turns a card over; two open cards whose pictures have the same sprite name stay up,
/// two that differ turn back. The time bar shrinks on every card at every fixed step; matching
/// every pair dealt (seven) wins, an empty bar restarts an attempt not yet won. The gentle board
/// deals four pairs and has no clock.
/// </summary>
public sealed class Check : Behaviour
{
    /// <summary>Pairs on the designed board: this many matches win.</summary>
    public const int Pairs = 7;
    /// <summary>Pairs on the gentle board, which has no clock.</summary>
    public const int GentlePairs = 4;
    /// <summary>The full time bar, in world units.</summary>
    public const float FullTime = 5.39f;
    /// <summary>What each card takes off the time bar at every fixed step.</summary>
    public const float Decrement = 0.00009f;
    /// <summary>Seconds of one half of a turn (to edge-on, or back from it).</summary>
    public const float HalfTurn = 0.15f;
    /// <summary>Draw order of the back while the card is open (under its face) and while it is shut (over it).</summary>
    public const int BackOpen = -1, BackShut = 2;

    /// <summary>Every card of the board (the same list on every card).</summary>
    public List<GameObject> gameobjects = new();
    /// <summary>Names of the open cards: the first and the second turned over.</summary>
    public static string[] gameobjectsNames { get => board.Value.gameobjectsNames; set => board.Value.gameobjectsNames = value; }
    /// <summary>How many cards of the open pair are face up (0 to 2); where the next name goes.</summary>
    public static int doCheck { get => board.Value.doCheck; set => board.Value.doCheck = value; }
    /// <summary>Pairs found in this attempt.</summary>
    public static int numberOfMatches { get => board.Value.numberOfMatches; set => board.Value.numberOfMatches = value; }
    /// <summary>Time left, shown as the time bar's width.</summary>
    public static float barDecrement { get => board.Value.barDecrement; set => board.Value.barDecrement = value; }
    /// <summary>The time-out was handled: the restart is scheduled.</summary>
    public static bool breakk { get => board.Value.breakk; set => board.Value.breakk = value; }
    /// <summary>Matches that win this attempt: every pair of the board dealt.</summary>
    public static int pairsToWin { get => board.Value.pairsToWin; set => board.Value.pairsToWin = value; }
    /// <summary>Whether the time bar runs down and an empty bar restarts (off in gentle mode).</summary>
    public static bool timed { get => board.Value.timed; set => board.Value.timed = value; }
    /// <summary>The win button.</summary>
    public GameObject nextButton = null!;
    /// <summary>The start popup.</summary>
    public GameObject popUp = null!;

    /// <summary>What every card of the board shares, kept by the run it belongs to.</summary>
    sealed class Board
    {
        public string[] gameobjectsNames = ["", ""];
        public int doCheck;
        public int numberOfMatches;
        public float barDecrement;
        public bool breakk;
        public int pairsToWin = Pairs;
        public bool timed = true;
        /// <summary>
        /// The reward went out in this attempt. Every card tests the win at every step while the
        /// game stays won; giving the reward again would rewrite the same 1s and commit the store
        /// fourteen times a step, which a slow disk feels.
        /// </summary>
        public bool rewarded;
    }

    static readonly RunLocal<Board> board = new(() => new Board());

    SpriteRenderer? timeBar;

    protected override void Start()
    {
        popUp.SetActive(true);
        SetBoardTaps(false);
        Invoke(next123123, 2f);
        breakk = false;
        barDecrement = FullTime;
        numberOfMatches = 0;
        doCheck = 0;
        gameobjectsNames = ["", ""];
        board.Value.rewarded = false;
        pairsToWin = gameobjects.Count / 2;
        timed = !GameSettings.Gentle;
        timeBar = GameObject.Find("empty")?.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>();
    }

    /// <summary>Play begins: the start popup goes and the cards take taps.</summary>
    public void next123123()
    {
        popUp.SetActive(false);
        SetBoardTaps(true);
    }

    // Counted in fixed steps, so the bar lasts as long on a fast display as at 60 frames a second.
    protected override void FixedUpdate()
    {
        if (timed && barDecrement >= 0)
        {
            barDecrement -= Decrement;
            // The last step takes the bar a hair below zero; it is drawn as nothing, not turned inside out.
            if (timeBar != null) timeBar.size = new Vector2(MathF.Max(0, barDecrement), timeBar.size.Y);
        }

        if (timed && barDecrement <= 0 && numberOfMatches != pairsToWin && !breakk)
        {
            breakk = true;
            Invoke(next1, 0.5f);
        }

        if (doCheck == 2)
        {
            doCheck = 0;
            var first = GameObject.Find(gameobjectsNames[0]);
            var second = GameObject.Find(gameobjectsNames[1]);
            if (first != null && second != null && PictureName(first) == PictureName(second))
            {
                Log.Info("Match");
                GameObject.Destroy(first.GetComponent<BoxCollider2D>());
                GameObject.Destroy(second.GetComponent<BoxCollider2D>());
                SoundManager.instance?.PlayEffect(AudioSounds.instance?.matchcard);
                numberOfMatches++;
                // The second card left the board shut (see FlipOpen); the found pair is out, the rest play on.
                SetBoardTaps(true);
            }
            else
            {
                SetBoardTaps(false);
                Invoke(next, 0.4f);
            }
        }

        if (numberOfMatches == pairsToWin)
        {
            MiniGameVisit.Win(this);
            if (!board.Value.rewarded)
            {
                board.Value.rewarded = true;
                MiniGameReward.Give(3);
            }
            nextButton.SetActive(true);
        }
    }

    /// <summary>The pointer went down on the card: it turns over.</summary>
    protected override void OnMouseDown()
    {
        SoundManager.instance?.PlayEffect(AudioSounds.instance?.cardflip);
        SetBoardTaps(false);
        transform.TweenScale(new Vector2(0, transform.localScale.Y), HalfTurn).OnComplete(() =>
        {
            Back.sortingOrder = BackOpen;
            transform.TweenScale(new Vector2(1, transform.localScale.Y), HalfTurn).OnComplete(FlipOpen);
        });
    }

    /// <summary>The card lies open: it joins the open pair and cannot be tapped again while open.</summary>
    void FlipOpen()
    {
        gameobjectsNames[doCheck] = gameObject.name;
        doCheck++;
        // The second card keeps the board shut until the pair is judged at the next step; open
        // now, a tap in the next frame's input (which comes before that step) would turn a third
        // card while a mismatched pair waits to go back.
        if (doCheck < 2) SetBoardTaps(true);
        var own = GetComponent<BoxCollider2D>();
        if (own != null) own.enabled = false;
    }

    /// <summary>Turns the open pair face down again (after a mismatch); the board opens once they are shut.</summary>
    public void next()
    {
        foreach (var name in gameobjectsNames)
        {
            var card = GameObject.Find(name);
            if (card == null) continue;
            var t = card.transform;
            var back = card.GetComponent<SpriteRenderer>()!;
            t.TweenScale(new Vector2(0, t.localScale.Y), HalfTurn).OnComplete(() =>
            {
                back.sortingOrder = BackShut;
                t.TweenScale(new Vector2(1, t.localScale.Y), HalfTurn).OnComplete(() => SetBoardTaps(true));
            });
        }
    }

    /// <summary>The time ran out: the attempt starts over in a fresh scene.</summary>
    public void next1() => MiniGameVisit.Restart(this);

    /// <summary>Leaves the game; the room is back as it was.</summary>
    public void play12() => MiniGameVisit.End(this);

    SpriteRenderer Back => GetComponent<SpriteRenderer>()!;

    static string? PictureName(GameObject card) =>
        card.transform.GetChild(0).GetChild(0).gameObject.GetComponent<SpriteRenderer>()?.sprite?.name;

    /// <summary>Opens or shuts every card still in play; matched cards have no collider and stay out.</summary>
    void SetBoardTaps(bool open)
    {
        foreach (var card in gameobjects)
            if (card.GetComponent<BoxCollider2D>() is { } collider) collider.enabled = open;
    }
}
