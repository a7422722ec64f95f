using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.UI;

namespace CozyHouse.Game.Shell;

/// <summary>
/// A full-screen texture drawn in the immediate-mode GUI pass whose alpha moves by
/// <see cref="FadingSpeed"/> per second in <see cref="FadingDirection"/>, in every GUI pass.
/// </summary>
public sealed class ScreenFader : Behaviour
{
    public static ScreenFader? instance { get => newest.Value; set => newest.Value = value; }
    static readonly RunLocal<ScreenFader?> newest = new();

    public Sprite? FadingTexture;
    public float FadingSpeed = 0.8f;
    public float a = 1.0f;
    public int Depth = -1000;
    public int FadingDirection = -1;

    protected override void Awake() => instance = this;

    public void sceneLoaded(int direction) => FadingDirection = direction;

    protected override void OnGUI()
    {
        a = Math.Clamp(a + FadingSpeed * FadingDirection * Time.deltaTime, 0f, 1f);
        GUI.color = GUI.color.WithAlpha(a);
        GUI.depth = Depth;
        GUI.DrawTexture(new Rect(0, 0, Screen.width, Screen.height), FadingTexture);
    }
}
