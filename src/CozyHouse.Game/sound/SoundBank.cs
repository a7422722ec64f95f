using System.Collections.ObjectModel;
using CozyHouse.Engine.Audio;

namespace CozyHouse.Game.Sound;

/// <summary>
/// Every clip of the game, named at once and synthesised the first time its samples are asked for
/// (or all together by <see cref="PrepareAll"/>), then kept for the run. Safe to touch from any thread.
/// </summary>
public static class SoundBank
{
    private static readonly AudioClip click = Later("click", SoundRecipes.Click);
    private static readonly AudioClip buttonClick = Later("button-click", SoundRecipes.ButtonClick);
    private static readonly AudioClip exitClick = Later("exit-click", SoundRecipes.ExitClick);
    private static readonly AudioClip changeCue = Later("change-sparkle", SoundRecipes.ChangeCue);
    private static readonly AudioClip objectChange2 = Later("change-twinkle", SoundRecipes.ObjectChange2);
    private static readonly AudioClip objectChange3 = Later("change-shimmer", SoundRecipes.ObjectChange3);
    private static readonly IReadOnlyList<AudioClip> cheers = Array.AsReadOnly(new[]
    {
        Later("cheer-yay", SoundRecipes.CheerYay), Later("cheer-trill", SoundRecipes.CheerTrill),
        Later("cheer-tada", SoundRecipes.CheerTaDa), Later("cheer-whee", SoundRecipes.CheerWhee),
    });
    private static readonly AudioClip itemDrop = Later("item-plop", SoundRecipes.ItemDrop);
    private static readonly AudioClip itemDrop1 = Later("item-catch", SoundRecipes.ItemDrop1);
    private static readonly AudioClip cardFlip = Later("card-flip", SoundRecipes.CardFlip);
    private static readonly AudioClip matchCard = Later("match-chime", SoundRecipes.MatchCard);
    private static readonly AudioClip jump = Later("jump-boing", SoundRecipes.Jump);
    private static readonly AudioClip blast = Later("blast-poof", SoundRecipes.Blast);
    private static readonly AudioClip fountain = Later("fountain-burble", SoundRecipes.Fountain);
    private static readonly AudioClip hitEffect = Later("hit-pop", SoundRecipes.HitEffect);
    private static readonly AudioClip letsPlay = Later("jingle-lets-play", SoundRecipes.LetsPlay);
    private static readonly AudioClip letsGetCreative = Later("jingle-get-creative", SoundRecipes.LetsGetCreative);
    private static readonly AudioClip backgroundTune = Later("background-tune", SoundRecipes.BackgroundTune);
    private static readonly AudioClip shutter = Later("camera-shutter", SoundRecipes.Shutter);

    /// <summary>The click cue (<c>button1</c>): rooms, room objects, machine buttons.</summary>
    public static AudioClip Click => click;
    /// <summary>The scene-change button click (<c>buttonClick</c>).</summary>
    public static AudioClip ButtonClick => buttonClick;
    /// <summary>The exit prompt's own click.</summary>
    public static AudioClip ExitClick => exitClick;
    /// <summary>The change cue (<c>objectchange1</c>) of a variant button.</summary>
    public static AudioClip ChangeCue => changeCue;
    /// <summary><c>objectchange2</c>: another sparkle.</summary>
    public static AudioClip ObjectChange2 => objectChange2;
    /// <summary><c>objectchange3</c>: another sparkle.</summary>
    public static AudioClip ObjectChange3 => objectChange3;
    /// <summary>The cheers (<c>arrayOfCheerUps</c>), four distinct ones.</summary>
    public static IReadOnlyList<AudioClip> Cheers => cheers;
    /// <summary><c>itemdrop</c>.</summary>
    public static AudioClip ItemDrop => itemDrop;
    /// <summary><c>itemdrop1</c>: an ingredient caught.</summary>
    public static AudioClip ItemDrop1 => itemDrop1;
    /// <summary><c>cardflip</c>.</summary>
    public static AudioClip CardFlip => cardFlip;
    /// <summary><c>matchcard</c>.</summary>
    public static AudioClip MatchCard => matchCard;
    /// <summary><c>jump</c>.</summary>
    public static AudioClip Jump => jump;
    /// <summary><c>blast</c>.</summary>
    public static AudioClip Blast => blast;
    /// <summary><c>fountain</c>.</summary>
    public static AudioClip Fountain => fountain;
    /// <summary><c>hitPSEffect</c>.</summary>
    public static AudioClip HitEffect => hitEffect;
    /// <summary><c>LetsPlay</c>.</summary>
    public static AudioClip LetsPlay => letsPlay;
    /// <summary><c>LetsGetCreative</c>.</summary>
    public static AudioClip LetsGetCreative => letsGetCreative;
    /// <summary>The background music, made to be played looping.</summary>
    public static AudioClip BackgroundTune => backgroundTune;
    /// <summary>The camera's shutter, when a photo of a room is taken.</summary>
    public static AudioClip Shutter => shutter;

    /// <summary>Every clip above, cheers included, in declaration order.</summary>
    public static IReadOnlyList<AudioClip> All =>
    [
        Click, ButtonClick, ExitClick, ChangeCue, ObjectChange2, ObjectChange3, .. Cheers,
        ItemDrop, ItemDrop1, CardFlip, MatchCard, Jump, Blast, Fountain, HitEffect, LetsPlay, LetsGetCreative, BackgroundTune, Shutter,
    ];

    /// <summary>
    /// Synthesises every clip not made yet, the tune (the longest, and the first scene's music)
    /// first; two at a time, so the frames drawn meanwhile keep the other cores.
    /// </summary>
    public static void PrepareAll() =>
        Parallel.ForEach(All.OrderByDescending(c => c == BackgroundTune), new ParallelOptions { MaxDegreeOfParallelism = 2 }, c => c.Prepare());

    /// <summary>A clip named now whose samples its recipe makes later; the recipe's own name must be the same.</summary>
    private static AudioClip Later(string name, Func<AudioClip> recipe) => new(name, () =>
    {
        var made = recipe();
        if (made.name != name) throw new InvalidOperationException($"The sound \"{name}\" was made as \"{made.name}\".");
        return made.Samples;
    });
}
