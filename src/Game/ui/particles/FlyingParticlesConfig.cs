using _Scripts.Core.Mvc;
using _Scripts.Core.Numbers;
using _Scripts.Core.Ui.Particles;
using Engine;
using Engine.Rendering;
using Engine.Tweening;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>
/// How particles fly: a spring out in a random direction, then a pull onto the target. Distances are canvas units
/// of the 1080x1920 reference screen (screen pixels scaled by the canvas), times are seconds.
/// </summary>
public sealed class FlyingParticlesConfig : AbstractConfig
{
    public Ease SpreadEase { get; init; } = Ease.OutQuad;
    public RangedFloat SpreadStrength { get; init; } = new(0, 1000, 90, 180);
    public RangedFloat SpreadSeconds { get; init; } = new(0, 5, 0.25f, 0.4f);
    public Ease MagnetEase { get; init; } = Ease.InQuad;
    public RangedFloat MagnetSeconds { get; init; } = new(0, 5, 0.55f, 0.85f);
    public float DelayFactor { get; init; } = 0.6f;
    public float DistanceThreshold { get; init; } = 12f;
    public int ParticlesAmount { get; init; } = 20;
    public Template<FlyingParticlesView> FlyingParticlesPrefab { get; init; } = FlyingParticlesTemplates.Layer;
    public Template<FlyingParticleView> FlyingParticlePrefab { get; init; } = FlyingParticlesTemplates.Particle;

    public IReadOnlyList<FlyingParticleSpriteConfig> FlyingParticleSprites { get; init; } = Enum.GetValues<FlyingParticleType>()
        .Select(type => new FlyingParticleSpriteConfig(type, SpriteLibrary.Get(SpriteName(type))))
        .ToArray();

    /// <summary>The sprite a particle of the type flies with.</summary>
    public static string SpriteName(FlyingParticleType type) => type switch
    {
        <= FlyingParticleType.FactorySevenCash => "Cash_F" + ((int)type + 1),
        <= FlyingParticleType.CandyEventFactoryCash => "CoinEvent",
        FlyingParticleType.SuperCash => "SuperCash",
        FlyingParticleType.SkillPoint => "SkillPoint",
        FlyingParticleType.PrestigeStar => "PrestigeStar",
        FlyingParticleType.EventTickets => "Ticket",
        FlyingParticleType.SuperGems => "SuperGem",
        _ => "StarSeason",
    };
}
