using _Scripts.Core.Domain;
using _Scripts.Core.Ui.Particles;

namespace _Scripts.Entities.FactoryFloor.Buffer;

/// <summary>The particle type of each district's cash, as the district itself names it.</summary>
public static class FactoryToFlyingParticleType
{
    public static FlyingParticleType ForDistrict(District district) => district.ToFlyingParticleType();
}
