/*
 * Pairs a portrait sprite with a background sprite for each of three places; each is null until
 * assigned, so code that reads them must allow for a missing sprite.
 */
using _Scripts.Core.Mvc;
using Engine.Rendering;

namespace _Scripts.Core.Models.Components;

/// <summary>The character portraits of the warehouse, the workstations and the market.</summary>
public sealed class CharacterPortraitsConfig : AbstractConfig
{
    public Sprite? WarehouseCharacterPortrait { get; set; }
    public Sprite? WarehouseCharacterPortraitBackground { get; set; }
    public Sprite? WorkstationCharacterPortrait { get; set; }
    public Sprite? WorkstationCharacterPortraitBackground { get; set; }
    public Sprite? MarketCharacterPortrait { get; set; }
    public Sprite? MarketCharacterPortraitBackground { get; set; }
}
