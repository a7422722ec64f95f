using SkiaSharp;

namespace CozyHouse.Game.Art;

/// <summary>The picture of a room on its level-selection card, with the name on its ribbon.</summary>
public sealed record RoomCard(string Title, SKColor Ribbon, Action<SKCanvas> Paint);
