using _Scripts.Core;

namespace _Scripts.Entities.Ui;

/// <summary>The flying particles' settings that the currency buffer reads: the particles of one gain.</summary>
public sealed class FlyingParticlesConfig : AbstractConfig
{
    public int ParticlesAmount { get; init; } = 20;
}
