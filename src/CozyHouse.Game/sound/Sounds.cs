namespace CozyHouse.Game.Sound;

/// <summary>The sound cues the game plays, through the current sound player and clip holder.</summary>
public static class Sounds
{
    /// <summary>The click cue: <c>button1</c> of the clip holder.</summary>
    public static void Click() => SoundManager.instance?.PlayEffect(AudioSounds.instance?.button1);

    /// <summary>The change cue: <c>objectchange1</c> of the clip holder.</summary>
    public static void Change() => SoundManager.instance?.PlayEffect(AudioSounds.instance?.objectchange1);

    /// <summary>A cheer drawn at random from the sound player's <c>arrayOfCheerUps</c>.</summary>
    public static void Cheer()
    {
        var sounds = SoundManager.instance;
        if (sounds is { isDestroyed: false } && sounds.arrayOfCheerUps.Count > 0)
            sounds.PlayEffect(sounds.arrayOfCheerUps[Engine.Platform.Rng.Range(0, sounds.arrayOfCheerUps.Count)]);
    }
}
