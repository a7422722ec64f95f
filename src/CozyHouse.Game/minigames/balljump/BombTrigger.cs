using CozyHouse.Engine.Core;
using CozyHouse.Engine.Physics;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.MiniGames.BallJumps;

/// <summary>A bomb: whatever enters it (the ball) is blown away, the bomb bursts and the attempt restarts a second later.</summary>
public sealed class BombTrigger : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        SoundManager.instance?.PlayEffect(AudioSounds.instance?.blast);
        var canvas = GameObject.Find("Canvas")!.transform;
        canvas.GetChild(0).gameObject.SetActive(false);
        canvas.GetChild(1).gameObject.SetActive(false);
        GameObject.Destroy(other.gameObject);
        transform.GetChild(0).gameObject.SetActive(true);
        Invoke(next, 1f);
    }

    /// <summary>Restarts the attempt, then removes the bomb.</summary>
    public void next()
    {
        MiniGameVisit.Restart(this);
        GameObject.Destroy(gameObject);
    }
}
