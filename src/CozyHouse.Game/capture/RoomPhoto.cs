using System.Collections;
using System.Numerics;
using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.Tweens;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Capture;

/// <summary>
/// The camera button of a room: a press hides the room's buttons and bars for the one frame that
/// is captured, so the photo shows only the room, then a white flash and the shutter tell the
/// child the picture was taken. The photo goes into the <see cref="PhotoAlbum"/> through the
/// screenshot component's own capture.
/// </summary>
public sealed class RoomPhoto : Behaviour
{
    /// <summary>How long the white flash takes to fade.</summary>
    public const float FlashSeconds = 0.5f;
    /// <summary>The photo's thumbnail slides from the middle to its corner in this time, then stays a while.</summary>
    public const float SlideSeconds = 0.6f, ThumbnailStays = 1.6f;

    /// <summary>The thumbnail of the photo just taken (on the flash's canvas), and where it slides from and to.</summary>
    public Image? thumbnail;
    public Vector2 thumbnailFrom, thumbnailTo;
    public float thumbnailScaleFrom = 2.5f;
    /// <summary>Paints the thumbnail of the photo at a path, at the thumbnail's size; the scene sets it.</summary>
    public Func<string, float, float, Sprite>? thumbnailOf;

    public Test camera = null!;
    /// <summary>What must not be in the photo (the room's canvas of buttons and bars).</summary>
    public List<GameObject> arrayOfObjectsToHide = new();
    public Image flash = null!;
    public AudioClip? shutter;

    bool busy;

    /// <summary>The path of the last photo saved, or null.</summary>
    public string? lastPhoto { get; private set; }

    protected override void Start()
    {
        flash.gameObject.SetActive(false);
        thumbnail?.gameObject.SetActive(false);
    }

    /// <summary>The camera button's handler; a press while a photo is being taken does nothing.</summary>
    public void takePhoto()
    {
        if (busy) return;
        busy = true;
        StartCoroutine(Shoot());
    }

    IEnumerator Shoot()
    {
        var view = Camera.main?.pixelRect;
        var hidden = arrayOfObjectsToHide.Where(o => o.activeSelf).ToList();
        foreach (var obj in hidden) obj.SetActive(false);
        string? saved = null;
        try
        {
            // Only the room's view: in a window of another shape the bands beside it are not the room.
            yield return camera.GetScreenshotInto(PhotoAlbum.Folder, PhotoAlbum.FileNameFor(GameRuntimeNow()), path => saved = path, view);
        }
        finally
        {
            foreach (var obj in hidden) obj.SetActive(true);
            busy = false;
        }
        if (saved == null) yield break;
        lastPhoto = saved;
        Log.Info($"Photo saved: {saved}");
        SoundManager.instance?.PlayEffect(shutter);
        flash.gameObject.SetActive(true);
        flash.color = Color.white;
        flash.TweenColor(Color.white.WithAlpha(0), FlashSeconds).OnComplete(() => flash.gameObject.SetActive(false));
        if (thumbnail != null && thumbnailOf != null) StartCoroutine(SlideThumbnail(thumbnail, thumbnailOf(saved, thumbnail.size.X, thumbnail.size.Y)));
    }

    /// <summary>The photo taken, small, gliding from the middle of the view into its corner: the child sees where it went.</summary>
    IEnumerator SlideThumbnail(Image image, Sprite picture)
    {
        image.sprite = picture;
        image.gameObject.SetActive(true);
        var t = image.transform;
        for (var age = 0f; age < SlideSeconds; age += Time.deltaTime)
        {
            var p = age / SlideSeconds;
            var e = 1 - (1 - p) * (1 - p);
            t.localPosition = Vector2.Lerp(thumbnailFrom, thumbnailTo, e);
            var scale = thumbnailScaleFrom + (1 - thumbnailScaleFrom) * e;
            t.localScale = new Vector2(scale, scale);
            yield return null;
        }
        t.localPosition = thumbnailTo;
        t.localScale = Vector2.One;
        yield return new WaitForSeconds(ThumbnailStays);
        image.gameObject.SetActive(false);
    }

    static DateTime GameRuntimeNow() => Engine.GameRuntime.Current.Platform.Now;
}
