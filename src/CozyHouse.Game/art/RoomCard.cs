using CozyHouse.Game.Texts;
using SkiaSharp;

namespace CozyHouse.Game.Art;

/// <summary>The picture of a room on its level-selection card, with the name (by its text key) on its ribbon.</summary>
public sealed record RoomCard(string TitleKey, SKColor Ribbon, Action<SKCanvas> Paint)
{
    /// <summary>The room's name in the language in use.</summary>
    public string Title => Catalogue.Get(TitleKey);
}
