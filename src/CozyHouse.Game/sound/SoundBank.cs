using System.Collections.ObjectModel;
using CozyHouse.Engine.Audio;

namespace CozyHouse.Game.Sound;

/// <summary>
/// Every clip of the game, named at once and synthesised the first time its samples are asked for
/// (or all together by <see cref="PrepareAll"/>), then kept for the run. Safe to touch from any thread.
/// </summary>
public static class SoundBank
{
    /// <summary>The click cue (<c>button1</c>): rooms, room objects, machine buttons.</summary>
    public static AudioClip Click { get; } = Later("click", SoundRecipes.Click);
    /// <summary>The scene-change button click (<c>buttonClick</c>).</summary>
    public static AudioClip ButtonClick { get; } = Later("button-click", SoundRecipes.ButtonClick);
    /// <summary>The exit prompt's own click.</summary>
    public static AudioClip ExitClick { get; } = Later("exit-click", SoundRecipes.ExitClick);
    /// <summary>The change cue (<c>objectchange1</c>) of a variant button.</summary>
    public static AudioClip ChangeCue { get; } = Later("change-sparkle", SoundRecipes.ChangeCue);
    /// <summary><c>objectchange2</c>: another sparkle.</summary>
    public static AudioClip ObjectChange2 { get; } = Later("change-twinkle", SoundRecipes.ObjectChange2);
    /// <summary><c>objectchange3</c>: another sparkle.</summary>
    public static AudioClip ObjectChange3 { get; } = Later("change-shimmer", SoundRecipes.ObjectChange3);
    /// <summary>The cheers (<c>arrayOfCheerUps</c>), four distinct ones.</summary>
    public static IReadOnlyList<AudioClip> Cheers { get; } = Array.AsReadOnly(new[]
    {
        Later("cheer-yay", SoundRecipes.CheerYay), Later("cheer-trill", SoundRecipes.CheerTrill),
        Later("cheer-tada", SoundRecipes.CheerTaDa), Later("cheer-whee", SoundRecipes.CheerWhee),
    });
    /// <summary><c>itemdrop</c>.</summary>
    public static AudioClip ItemDrop { get; } = Later("item-plop", SoundRecipes.ItemDrop);
    /// <summary><c>itemdrop1</c>: an ingredient caught.</summary>
    public static AudioClip ItemDrop1 { get; } = Later("item-catch", SoundRecipes.ItemDrop1);
    /// <summary><c>cardflip</c>.</summary>
    public static AudioClip CardFlip { get; } = Later("card-flip", SoundRecipes.CardFlip);
    /// <summary><c>matchcard</c>.</summary>
    public static AudioClip MatchCard { get; } = Later("match-chime", SoundRecipes.MatchCard);
    /// <summary><c>jump</c>.</summary>
    public static AudioClip Jump { get; } = Later("jump-boing", SoundRecipes.Jump);
    /// <summary><c>blast</c>.</summary>
    public static AudioClip Blast { get; } = Later("blast-poof", SoundRecipes.Blast);
    /// <summary><c>fountain</c>.</summary>
    public static AudioClip Fountain { get; } = Later("fountain-burble", SoundRecipes.Fountain);
    /// <summary><c>hitPSEffect</c>.</summary>
    public static AudioClip HitEffect { get; } = Later("hit-pop", SoundRecipes.HitEffect);
    /// <summary><c>LetsPlay</c>.</summary>
    public static AudioClip LetsPlay { get; } = Later("jingle-lets-play", SoundRecipes.LetsPlay);
    /// <summary><c>LetsGetCreative</c>.</summary>
    public static AudioClip LetsGetCreative { get; } = Later("jingle-get-creative", SoundRecipes.LetsGetCreative);
    /// <summary>The background music, made to be played looping.</summary>
    public static AudioClip BackgroundTune { get; } = Later("background-tune", SoundRecipes.BackgroundTune);
    /// <summary>The camera's shutter, when a photo of a room is taken.</summary>
    public static AudioClip Shutter { get; } = Later("camera-shutter", SoundRecipes.Shutter);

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
