using CozyHouse.Engine.Animation;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;

namespace CozyHouse.Game.Shell;

/// <summary>
/// Fixes the scene's main camera at a 3:2 view, so every window shape shows the same part of the
/// scene: undistorted in the largest centred 3:2 rectangle, with bands in the scene's background
/// colour beside it.
/// </summary>
public sealed class AspectRatio : Behaviour
{
    protected override void Start()
    {
        if (Camera.main is { } cam) cam.aspect = 1.5f;
    }
}

/// <summary>Fixes a given camera (a mini-game scene's own) at a 3:2 view.</summary>
public sealed class AspectRatioMiniGame : Behaviour
{
    public Camera cam = null!;

    protected override void Start() => cam.aspect = 1.5f;
}

/// <summary>Lets the UI's opening animation run for 1.4 s of game time, then freezes it in the pose it reached.</summary>
public sealed class StopAnimationSwipe : Behaviour
{
    protected override void Start() => Invoke(next, 1.4f);

    public void next() => GameObject.Find("Canvas")!.GetComponent<Animator>()!.enabled = false;
}
