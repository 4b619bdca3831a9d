/*
 * Chooses the boost's box sprites, particle colour and glow by worker id. Each lookup asks the
 * same IsRed test, so one worker's front, back, particles and glow come from the same variant.
 */
using _Scripts.Core.Workers.Enums;
using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Workers.Abilities.Init;

/// <summary>The looks of the sell-value boost: golden boxes, and golden-red ones for the worker with the red variant.</summary>
public sealed class ProductionSellValueBoostEffectConfig
{
    public Color RedGlowColor { get; init; } = SpriteLibrary.Red;
    public Color OrangeGlowColor { get; init; } = SpriteLibrary.Orange;
    public string GoldenBoxFrontSprite { get; init; } = "ChestGold";
    public string GoldenBoxBackSprite { get; init; } = "SquareGold";
    public string GoldenRedBoxFrontSprite { get; init; } = "ChestRuby";
    public string GoldenRedBoxBackSprite { get; init; } = "SquareRuby";
    public Color YellowDollarSignParticleColor { get; init; } = SpriteLibrary.Gold;
    public Color RedDollarSignParticleColor { get; init; } = SpriteLibrary.Red;

    /// <summary>
    /// The only place that decides the variant; any other id, None included, gets the golden look.
    /// </summary>
    private static bool IsRed(WorkerId id) => id == WorkerId.E_FreddyFrosting;

    public string GetBoxFrontSpriteByWorkerId(WorkerId id) => IsRed(id) ? GoldenRedBoxFrontSprite : GoldenBoxFrontSprite;
    public string GetBoxBackSpriteByWorkerId(WorkerId id) => IsRed(id) ? GoldenRedBoxBackSprite : GoldenBoxBackSprite;
    public Color GetDollarsParticleColorByWorkerId(WorkerId id) => IsRed(id) ? RedDollarSignParticleColor : YellowDollarSignParticleColor;
    /// <summary>
    /// The golden variant glows orange, not gold: only its dollar particles use the gold colour.
    /// </summary>
    public Color GetGlowColorByWorkerId(WorkerId id) => IsRed(id) ? RedGlowColor : OrangeGlowColor;
}
