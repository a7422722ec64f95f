using System.Globalization;
using CozyHouse.Engine.Graphics;
using SkiaSharp;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Art.Ui;

/// <summary>
/// The painted UI of the game: menus, buttons, panels, bars, badges and thumbnails. Every
/// picture is a sprite sized in canvas units (the 1176 × 784 screen canvas) and painted lazily
/// at whatever pixel size the window needs; keys name the picture and its size, so equal calls
/// share one cached texture.
/// </summary>
public static class UiArt
{
    private static string Key(string kind, params object[] parts) =>
        "ui/" + kind + "/" + string.Join("/", parts.Select(p => p switch
        {
            float f => f.ToString("0.###", CultureInfo.InvariantCulture),
            SKColor col => col.ToString(),
            bool b => b ? "on" : "off",
            _ => Convert.ToString(p, CultureInfo.InvariantCulture),
        }));

    // Checked when the sprite is made, so a wrong number fails while the scene is built, not when it is first drawn.
    private static void CheckStyle(int n)
    {
        if (n is < 1 or > 4) throw new ArgumentOutOfRangeException(nameof(n), n, "styles and mini-games are numbered 1 to 4");
    }

    /// <summary>The decor bar panel: a soft, stitched cushion with rounded ends (pivot it at its left edge; about 170 × 600).</summary>
    public static Sprite DecorBar(float w, float h) =>
        PaintedSprites.Sprite(Key("decorbar", w, h), w, h, Controls.DecorBar);

    /// <summary>The round frame of a variant button (about 130 across); the variant's picture is drawn over its white well.</summary>
    public static Sprite VariantButton(float size) =>
        PaintedSprites.Sprite(Key("variant", size), size, size, Controls.VariantButton);

    /// <summary>A golden glowing ring for the variant shown; the same size as <see cref="VariantButton"/>, to lay over it.</summary>
    public static Sprite VariantButtonRing(float size) =>
        PaintedSprites.Sprite(Key("variantring", size), size, size, Controls.VariantButtonRing);

    /// <summary>
    /// Style button <paramref name="n"/> (1 to 4, each its own colour and the sign of mini-game N).
    /// Unlocked: bright, with twinkles, a star and the number. Locked: the same washed to grey under a padlock.
    /// </summary>
    public static Sprite StyleButton(int n, bool unlocked, float size)
    {
        CheckStyle(n);
        return PaintedSprites.Sprite(Key("style", n, unlocked, size), size, size, (c, w, h) => Controls.StyleButton(c, w, h, n, unlocked));
    }

    /// <summary>
    /// The popup of mini-game <paramref name="n"/> (1 burger tower, 2 ball jump, 3 card matching,
    /// 4 colour machine): a panel in the game's colour with a big picture in its upper three quarters.
    /// The bottom strip is left for the play button and the top-right corner for the close button.
    /// </summary>
    public static Sprite MiniGamePopup(int n, float w, float h)
    {
        CheckStyle(n);
        return PaintedSprites.Sprite(Key("popup", n, w, h), w, h, (c, pw, ph) => MiniGamePictures.Popup(c, pw, ph, n));
    }

    /// <summary>A round candy button with a white <paramref name="icon"/>; the colour defaults to one that suits the icon.</summary>
    public static Sprite IconButton(Icon icon, float size, SKColor? color = null)
    {
        if (!Enum.IsDefined(icon)) throw new ArgumentOutOfRangeException(nameof(icon), icon, null);
        var col = color ?? Icons.DefaultColor(icon);
        return PaintedSprites.Sprite(Key("icon", icon, col, size), size, size, (c, w, h) => Controls.IconButton(c, w, h, icon, col));
    }

    /// <summary>
    /// A dialog panel: a candy rim of <paramref name="color"/> round a light paper inside, where dark text
    /// reads well. <paramref name="key"/> names the dialog (reset, exit, rate-us, …) so panels of equal size stay apart.
    /// </summary>
    public static Sprite PanelBox(string key, float w, float h, SKColor color)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        return PaintedSprites.Sprite(Key("panel", key, w, h, color), w, h, (c, pw, ph) => Panels.PanelBox(c, pw, ph, color));
    }

    /// <summary>The main menu: a little house on a green hill under a smiling sun and clouds.</summary>
    public static Sprite MenuBackground(float w, float h) =>
        PaintedSprites.Sprite(Key("menubg", w, h), w, h, (c, pw, ph) => Scenery.Cover(c, pw, ph, c2 => Scenery.Menu(c2)));

    /// <summary>What <see cref="MenuBackground"/> shows in the bands beside the screen: its sky and ground alone.</summary>
    public static Sprite MenuBackgroundBands(float w, float h) =>
        PaintedSprites.Sprite(Key("menubg-bands", w, h), w, h, (c, pw, ph) => Scenery.Cover(c, pw, ph, c2 => Scenery.Menu(c2, figures: false)));

    /// <summary>The "CozyHouse" logo: bouncy round letters, each its own colour, with a roof on the H. Empty where no font is installed.</summary>
    public static Sprite Title(float w, float h) =>
        PaintedSprites.Sprite(Key("title", w, h), w, h, Scenery.Title);

    /// <summary>The level selection: a soft sky with a faint rainbow and a flowery meadow at the bottom.</summary>
    public static Sprite LevelSelectBackground(float w, float h) =>
        PaintedSprites.Sprite(Key("levelbg", w, h), w, h, (c, pw, ph) => Scenery.Cover(c, pw, ph, c2 => Scenery.LevelSelect(c2)));

    /// <summary>What <see cref="LevelSelectBackground"/> shows in the bands beside the screen: its sky and ground alone.</summary>
    public static Sprite LevelSelectBackgroundBands(float w, float h) =>
        PaintedSprites.Sprite(Key("levelbg-bands", w, h), w, h, (c, pw, ph) => Scenery.Cover(c, pw, ph, c2 => Scenery.LevelSelect(c2, figures: false)));

    /// <summary>
    /// The card of a room on the level selection: its picture and, unless <paramref name="withName"/>
    /// is false, its name on a ribbon. <paramref name="key"/> names the room in the sprite's key.
    /// </summary>
    public static Sprite RoomThumbnail(string key, RoomCard card, float w, float h, bool withName = true) =>
        PaintedSprites.Sprite(Key("room", key, w, h, withName ? Catalogue.Culture.Name : "-"), w, h,
            (c, pw, ph) => RoomPictures.Card(c, pw, ph, card, withName));

    /// <summary>A dark veil with a padlock, shaped like a room card of the same size, for a locked room.</summary>
    public static Sprite LockOverlay(float w, float h) =>
        PaintedSprites.Sprite(Key("lock", w, h), w, h, Controls.LockOverlay);

    /// <summary>A small red "watch a video" badge with a camera and a play mark.</summary>
    public static Sprite VideoBadge(float size) =>
        PaintedSprites.Sprite(Key("video", size), size, size, Controls.VideoBadge);

    /// <summary>The loading screen: a calm starry night, a sleeping moon and the house with its windows lit.</summary>
    public static Sprite LoadingBackground(float w, float h) =>
        PaintedSprites.Sprite(Key("loadingbg", w, h), w, h, (c, pw, ph) => Scenery.Cover(c, pw, ph, c2 => Scenery.Loading(c2)));

    /// <summary>What <see cref="LoadingBackground"/> shows in the bands beside the screen: its sky and ground alone.</summary>
    public static Sprite LoadingBackgroundBands(float w, float h) =>
        PaintedSprites.Sprite(Key("loadingbg-bands", w, h), w, h, (c, pw, ph) => Scenery.Cover(c, pw, ph, c2 => Scenery.Loading(c2, figures: false)));

    /// <summary>The loading bar's case: a cream capsule with a dark groove.</summary>
    public static Sprite LoadingBarFrame(float w, float h) =>
        PaintedSprites.Sprite(Key("barframe", w, h), w, h, Controls.LoadingBarFrame);

    /// <summary>
    /// The loading bar's fill: candy stripes painted exactly into the groove of a <see cref="LoadingBarFrame"/>
    /// of the same size, so give both images the same rect. It looks whole cut at any fraction from the left.
    /// </summary>
    public static Sprite LoadingBarFill(float w, float h) =>
        PaintedSprites.Sprite(Key("barfill", w, h), w, h, Controls.LoadingBarFill);

    /// <summary>A plain 4 × 4 picture of one colour, for dimming layers and the fader; painted once, tiny, and stretched.</summary>
    public static Sprite Solid(string key, SKColor color)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        return new Sprite(Key("solid", key, color), 4, 4, PaintedSprites.Painter((c, box) => c.Clear(color))) { uniform = true };
    }

    /// <summary>The privacy page: a large, calm sheet of paper in a blue frame, for the engine's text to sit on.</summary>
    public static Sprite PrivacyPage(float w, float h) =>
        PaintedSprites.Sprite(Key("privacy", w, h), w, h, Panels.PrivacyPage);

    /// <summary>A row of <paramref name="count"/> big smiling gold stars, for the rate-us prompt.</summary>
    public static Sprite Stars(int count, float w, float h)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        return PaintedSprites.Sprite(Key("stars", count, w, h), w, h, (c, pw, ph) => Controls.Stars(c, pw, ph, count));
    }

    /// <summary>A sad cloud with a crossed-out signal: the picture for the no-internet notice.</summary>
    public static Sprite NoInternet(float size) =>
        PaintedSprites.Sprite(Key("nointernet", size), size, size, Panels.NoInternet);

    /// <summary>A shield with a check mark: the picture for the privacy and consent prompts.</summary>
    public static Sprite PrivacyShield(float size) =>
        PaintedSprites.Sprite(Key("shield", size), size, size, Panels.PrivacyShield);
}
