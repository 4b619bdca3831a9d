using _Scripts.Core.Ui.Particles;
using Engine.Rendering;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>The icon of one particle type.</summary>
public sealed record FlyingParticleSpriteConfig(FlyingParticleType Type, Sprite Sprite);
