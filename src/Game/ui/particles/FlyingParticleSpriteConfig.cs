using Engine.Rendering;

namespace _Scripts.Entities.Ui;

/// <summary>The icon of one particle type.</summary>
public sealed record FlyingParticleSpriteConfig(FlyingParticleType Type, Sprite Sprite);
