using System.Collections;
using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;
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
    public const float FlashSeconds = 0.35f;

    public Test camera = null!;
    /// <summary>What must not be in the photo (the room's canvas of buttons and bars).</summary>
    public List<GameObject> arrayOfObjectsToHide = new();
    public Image flash = null!;
    public AudioClip? shutter;

    bool busy;

    /// <summary>The path of the last photo saved, or null.</summary>
    public string? lastPhoto { get; private set; }

    protected override void Start() => flash.gameObject.SetActive(false);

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
    }

    static DateTime GameRuntimeNow() => Engine.GameRuntime.Current.Platform.Now;
}
