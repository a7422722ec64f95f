using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Art.MiniGames;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.MiniGames;
using CozyHouse.Game.MiniGames.Cards;
using CozyHouse.Game.Settings;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// "Mini Game 3", card matching, loaded over a room: its own camera on a 15 × 10 table, fourteen
/// cards (seven pairs) dealt to fixed slots in two rows of seven (in gentle mode
/// eight cards in two rows of four, and no time bar), the time bar "empty" across the
/// top, the start popup, the win button and a close button. A card is its back (own sprite,
/// drawn over its face while shut) with the face as child 0 and the picture as child 0 of that;
/// a found pair's glow and star come after the face and show only once the pair is found.
/// The game borrows the sound player of the room beneath.
/// </summary>
public static class CardsScene
{
    public const string Name = "Mini Game 3";

    /// <summary>A card's size in world units, which is also its tap area.</summary>
    public static readonly Vector2 CardSize = new(1.85f, 2.6f);
    const float PictureSize = 1.5f;
    const float BarHeight = 0.42f;
    /// <summary>How far a found pair's glow reaches past the card; cards lie 0.2 apart and are drawn inside their
    /// boxes, so it stops short of the next.</summary>
    const float MarkMargin = 0.12f;
    const float StarSize = 0.72f;
    /// <summary>The found pair's star sits on the card's top right corner.</summary>
    static readonly Vector2 StarAt = new(0.62f, 1.0f);
    /// <summary>Draw orders of the found-pair glow and star: over the picture (1), which only an open card shows.</summary>
    const int GlowOrder = 2, StarOrder = 3;

    /// <summary>The slots: two rows of seven (in gentle mode
    /// eight cards in two rows of four, and no time bar), slot k at (SlotX[k], SlotY[k]).</summary>
    public static readonly float[] SlotX = [.. Row(7), .. Row(7)];
    public static readonly float[] SlotY = [.. Enumerable.Repeat(0.95f, 7), .. Enumerable.Repeat(-2.05f, 7)];

    /// <summary>The gentle board's slots: two rows of four, centred like the full board.</summary>
    public static readonly float[] GentleSlotX = [.. Row(4), .. Row(4)];
    public static readonly float[] GentleSlotY = [.. Enumerable.Repeat(0.95f, 4), .. Enumerable.Repeat(-2.05f, 4)];

    static IEnumerable<float> Row(int cards) => Enumerable.Range(0, cards).Select(i => (i - (cards - 1) / 2f) * 2.05f);

    public static void Build(Scene scene)
    {
        var camera = SceneParts.MiniGameCamera("MiniGameCamera", Vector2.Zero, Color.FromHex(0x5FC9B8));

        var table = new GameObject("table").AddComponent<SpriteRenderer>();
        table.sprite = CardsArt.Backdrop(15.6f, 10.4f);
        table.continuesIntoBands = true;
        table.sortingOrder = -10;

        var gentle = GameSettings.Gentle;
        var slotX = gentle ? GentleSlotX : SlotX;
        var slotY = gentle ? GentleSlotY : SlotY;
        var cards = BuildCards(gentle ? Check.GentlePairs : Check.Pairs, slotX, slotY);
        var shuffler = new GameObject("RandomizePosition").AddComponent<RandomizePosition>();
        shuffler.toys = cards.Select(c => c.gameObject).ToList();
        shuffler.positionX = slotX;
        shuffler.positionY = slotY;

        // The gentle board has no clock to race.
        if (!gentle) BuildTimeBar();

        var canvas = SceneParts.Canvas("CardsCanvas");
        var popUp = SceneParts.Dimmer(canvas, "popUp", 0.35f).gameObject;
        SceneParts.Picture(popUp, "howToPlay", CardsArt.HowToPlay(760, 494), new Vector2(760, 494), new Vector2(0, 10));

        var first = cards[0];
        var win = SceneParts.Button(canvas, "nextButton", CardsArt.WinButton(400), new Vector2(400, 400), new Vector2(0, 0), first.play12);
        win.gameObject.AddComponent<WinCelebration>();
        win.gameObject.SetActive(false);

        // A way out before the win, over the popup too; it sits where no card lies.
        SceneParts.IconButton(canvas, "play12", Icon.Close, 88, new Vector2(528, 336), first.play12);
        new GameObject("LeaveOnBack").AddComponent<LeaveOnBack>().onBack = first.play12;

        var board = cards.Select(c => c.gameObject).ToList();
        foreach (var card in cards)
        {
            card.gameobjects = board;
            card.nextButton = win.gameObject;
            card.popUp = popUp;
        }
    }

    /// <summary>Two cards of each of the first <paramref name="pairs"/> pictures; each pair's pictures are separate sprites of one name.</summary>
    static List<Check> BuildCards(int pairs, float[] slotX, float[] slotY)
    {
        var root = new GameObject("Cards");
        var back = CardsArt.CardBack(CardSize.X, CardSize.Y);
        var faceSprite = CardsArt.CardFace(CardSize.X, CardSize.Y);
        var glowSprite = CardsArt.MatchGlow(CardSize.X, CardSize.Y, MarkMargin);
        var starSprite = CardsArt.MatchStar(StarSize);
        var cards = new List<Check>();
        for (var i = 0; i < 2 * pairs; i++)
        {
            var card = new GameObject("card" + (i + 1), root);
            card.transform.localPosition = new Vector2(slotX[i], slotY[i]);
            var backRenderer = card.AddComponent<SpriteRenderer>();
            backRenderer.sprite = back;
            backRenderer.sortingOrder = Check.BackShut;
            card.AddComponent<BoxCollider2D>().size = CardSize;

            var face = new GameObject("face", card).AddComponent<SpriteRenderer>();
            face.sprite = faceSprite;
            face.sortingOrder = 0;
            var picture = new GameObject("picture", face.gameObject).AddComponent<SpriteRenderer>();
            picture.sprite = CardsArt.Picture(CardsArt.Pictures[i / 2], PictureSize);
            picture.sortingOrder = 1;
            picture.transform.localPosition = new Vector2(0, 0.02f);

            // The found-pair mark, after the face so the face stays child 0; hidden until the pair is found.
            var mark = card.AddComponent<MatchMark>();
            mark.glow = Mark(card, "matchGlow", glowSprite, Vector2.Zero, GlowOrder);
            mark.star = Mark(card, "matchStar", starSprite, StarAt, StarOrder);

            cards.Add(card.AddComponent<Check>());
        }
        return cards;
    }

    static GameObject Mark(GameObject card, string name, Sprite sprite, Vector2 at, int order)
    {
        var mark = SceneParts.WorldPicture(name, sprite, at, order, card).gameObject;
        mark.SetActive(false);
        return mark;
    }

    /// <summary>"empty": the trough, with the sliced bar as child 0 and the clock beside it.</summary>
    static void BuildTimeBar()
    {
        var empty = new GameObject("empty");
        empty.transform.localPosition = new Vector2(0.45f, 3.7f);
        var trough = empty.AddComponent<SpriteRenderer>();
        trough.sprite = CardsArt.BarTrough(Check.FullTime + 0.3f, BarHeight + 0.26f);
        trough.sortingOrder = 0;

        var bar = new GameObject("bar", empty).AddComponent<SpriteRenderer>();
        bar.transform.localPosition = new Vector2(-Check.FullTime / 2, 0);
        bar.sprite = CardsArt.BarFill(BarHeight);
        bar.drawMode = SpriteDrawMode.Sliced;
        bar.size = new Vector2(Check.FullTime, BarHeight);
        bar.sortingOrder = 1;

        var clock = new GameObject("clock", empty);
        clock.transform.localPosition = new Vector2(-(Check.FullTime / 2 + 0.75f), 0.02f);
        var clockRenderer = clock.AddComponent<SpriteRenderer>();
        clockRenderer.sprite = CardsArt.Clock(1.1f);
        clockRenderer.sortingOrder = 2;
    }
}
