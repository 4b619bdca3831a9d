namespace _Scripts.Entities.CurrencyBuffer;

/// <summary>The particle type of each district's cash.</summary>
public static class FactoryToFlyingParticleType
{
    public static FlyingParticleType ForDistrict(District district) => district switch
    {
        District.GeneralDistrict => FlyingParticleType.GeneralFactoryCash,
        District.AutomotiveDistrict => FlyingParticleType.AutomotiveFactoryCash,
        District.ToyDistrict => FlyingParticleType.ToyFactoryCash,
        District.SportDistrict => FlyingParticleType.SportFactoryCash,
        District.MusicDistrict => FlyingParticleType.MusicFactoryCash,
        District.FurnitureDistrict => FlyingParticleType.FurnitureFactoryCash,
        District.FoodEventDistrict => FlyingParticleType.FoodEventFactoryCash,
        District.SpaceEventDistrict => FlyingParticleType.SpaceEventFactoryCash,
        District.MedievalEventDistrict => FlyingParticleType.MedievalEventFactoryCash,
        District.CandyEventDistrict => FlyingParticleType.CandyEventFactoryCash,
        _ => throw new ArgumentOutOfRangeException(nameof(district), district, "Missing FlyingParticleType for district " + district),
    };
}
