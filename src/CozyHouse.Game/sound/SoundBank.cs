using System.Collections.ObjectModel;
using CozyHouse.Engine.Audio;

namespace CozyHouse.Game.Sound;

/// <summary>
/// Every clip of the game, synthesised the first time it is asked for and kept for the run. Safe to
/// touch from any thread; reading <see cref="All"/> once at start-up builds everything up front.
/// </summary>
public static class SoundBank
{
    private static readonly Lazy<AudioClip> click = new(SoundRecipes.Click);
    private static readonly Lazy<AudioClip> buttonClick = new(SoundRecipes.ButtonClick);
    private static readonly Lazy<AudioClip> exitClick = new(SoundRecipes.ExitClick);
    private static readonly Lazy<AudioClip> changeCue = new(SoundRecipes.ChangeCue);
    private static readonly Lazy<AudioClip> objectChange2 = new(SoundRecipes.ObjectChange2);
    private static readonly Lazy<AudioClip> objectChange3 = new(SoundRecipes.ObjectChange3);
    private static readonly Lazy<IReadOnlyList<AudioClip>> cheers = new(() => Array.AsReadOnly(SoundRecipes.Cheers()));
    private static readonly Lazy<AudioClip> itemDrop = new(SoundRecipes.ItemDrop);
    private static readonly Lazy<AudioClip> itemDrop1 = new(SoundRecipes.ItemDrop1);
    private static readonly Lazy<AudioClip> cardFlip = new(SoundRecipes.CardFlip);
    private static readonly Lazy<AudioClip> matchCard = new(SoundRecipes.MatchCard);
    private static readonly Lazy<AudioClip> jump = new(SoundRecipes.Jump);
    private static readonly Lazy<AudioClip> blast = new(SoundRecipes.Blast);
    private static readonly Lazy<AudioClip> fountain = new(SoundRecipes.Fountain);
    private static readonly Lazy<AudioClip> hitEffect = new(SoundRecipes.HitEffect);
    private static readonly Lazy<AudioClip> letsPlay = new(SoundRecipes.LetsPlay);
    private static readonly Lazy<AudioClip> letsGetCreative = new(SoundRecipes.LetsGetCreative);
    private static readonly Lazy<AudioClip> backgroundTune = new(SoundRecipes.BackgroundTune);
    private static readonly Lazy<AudioClip> shutter = new(SoundRecipes.Shutter);

    /// <summary>The click cue (<c>button1</c>): rooms, room objects, machine buttons.</summary>
    public static AudioClip Click => click.Value;
    /// <summary>The scene-change button click (<c>buttonClick</c>).</summary>
    public static AudioClip ButtonClick => buttonClick.Value;
    /// <summary>The exit prompt's own click.</summary>
    public static AudioClip ExitClick => exitClick.Value;
    /// <summary>The change cue (<c>objectchange1</c>) of a variant button.</summary>
    public static AudioClip ChangeCue => changeCue.Value;
    /// <summary><c>objectchange2</c>: another sparkle.</summary>
    public static AudioClip ObjectChange2 => objectChange2.Value;
    /// <summary><c>objectchange3</c>: another sparkle.</summary>
    public static AudioClip ObjectChange3 => objectChange3.Value;
    /// <summary>The cheers (<c>arrayOfCheerUps</c>), four distinct ones.</summary>
    public static IReadOnlyList<AudioClip> Cheers => cheers.Value;
    /// <summary><c>itemdrop</c>.</summary>
    public static AudioClip ItemDrop => itemDrop.Value;
    /// <summary><c>itemdrop1</c>: an ingredient caught.</summary>
    public static AudioClip ItemDrop1 => itemDrop1.Value;
    /// <summary><c>cardflip</c>.</summary>
    public static AudioClip CardFlip => cardFlip.Value;
    /// <summary><c>matchcard</c>.</summary>
    public static AudioClip MatchCard => matchCard.Value;
    /// <summary><c>jump</c>.</summary>
    public static AudioClip Jump => jump.Value;
    /// <summary><c>blast</c>.</summary>
    public static AudioClip Blast => blast.Value;
    /// <summary><c>fountain</c>.</summary>
    public static AudioClip Fountain => fountain.Value;
    /// <summary><c>hitPSEffect</c>.</summary>
    public static AudioClip HitEffect => hitEffect.Value;
    /// <summary><c>LetsPlay</c>.</summary>
    public static AudioClip LetsPlay => letsPlay.Value;
    /// <summary><c>LetsGetCreative</c>.</summary>
    public static AudioClip LetsGetCreative => letsGetCreative.Value;
    /// <summary>The background music, made to be played looping.</summary>
    public static AudioClip BackgroundTune => backgroundTune.Value;
    /// <summary>The camera's shutter, when a photo of a room is taken.</summary>
    public static AudioClip Shutter => shutter.Value;

    /// <summary>Every clip above, cheers included, in declaration order.</summary>
    public static IReadOnlyList<AudioClip> All =>
    [
        Click, ButtonClick, ExitClick, ChangeCue, ObjectChange2, ObjectChange3, .. Cheers,
        ItemDrop, ItemDrop1, CardFlip, MatchCard, Jump, Blast, Fountain, HitEffect, LetsPlay, LetsGetCreative, BackgroundTune, Shutter,
    ];
}
