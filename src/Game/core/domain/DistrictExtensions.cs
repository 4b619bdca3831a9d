using _Scripts.Core.Ui.Particles;

namespace _Scripts.Core.Domain;

/// <summary>Mappings and order of the districts: their first, second and last factories, neighbours and cash particles.</summary>
public static class DistrictExtensions
{
    private const int LastRegularDistrict = 6;

    /// <summary>True for the event districts (values 1000 and above).</summary>
    public static bool IsEventDistrict(this District district) => (int)district > 999;

    /// <summary>The factory of the same value: a regular district's first factory, or the event district's only one.</summary>
    public static Factory GetFirstFactory(this District district) =>
        IsKnown(district) ? (Factory)(int)district : throw new ArgumentOutOfRangeException(nameof(district), district, null);

    /// <summary>The factory after a regular district's first; event districts have none.</summary>
    public static Factory GetSecondFactory(this District district) =>
        IsRegular(district)
            ? (Factory)(10 * (int)district + 1)
            : throw new ArgumentOutOfRangeException(nameof(district), district, "second factory not found for district: " + district);

    /// <summary>A regular district's sixth factory (10d+5), or the event district's only one.</summary>
    public static Factory GetLastFactory(this District district)
    {
        if (IsRegular(district)) return (Factory)(10 * (int)district + 5);
        return IsKnown(district) ? (Factory)(int)district : throw new ArgumentOutOfRangeException(nameof(district), district, null);
    }

    /// <summary>The next regular district; the last regular district and the event districts stay.</summary>
    public static District GetNextDistrict(this District district) =>
        (int)district < LastRegularDistrict ? district + 1 : district;

    /// <summary>The previous regular district; the first stays.</summary>
    public static District GetPreviousDistrict(this District district) =>
        (int)district > 1 ? district - 1 : district;

    public static bool IsHigherThan(this District toCheck, District otherFactory) => (int)otherFactory < (int)toCheck;

    public static bool IsLowerThan(this District toCheck, District otherFactory) => (int)toCheck < (int)otherFactory;

    /// <summary>The kind of cash particle that flies for the district's cash.</summary>
    public static FlyingParticleType ToFlyingParticleType(this District district) => district switch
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

    private static bool IsRegular(District district) => (int)district is >= 1 and <= LastRegularDistrict;

    private static bool IsKnown(District district) => IsRegular(district) || district is District.FoodEventDistrict
        or District.SpaceEventDistrict or District.MedievalEventDistrict or District.CandyEventDistrict;
}
