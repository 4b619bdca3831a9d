namespace _Scripts.Core.Domain;

/// <summary>
/// Mappings and order of the factories. The regular factories in map order are 1, 11 to 15, 2, 21 to 25, ..., 6,
/// 61 to 65: the first factory of district d has the value d and the next five 10d+1 to 10d+5. Each event factory
/// shares its value with its event district.
/// </summary>
public static class FactoryExtensions
{
    public static Factory DefaultFactory() => Factory.D1_F0_IronOreFactory;

    public static Factory DefaultEventFactory() => Factory.DE1_F0_FoodEventFactory;

    /// <summary>
    /// True for a value that names a factory of this build; a save game may hold one that a later build took out,
    /// which is kept in the save and skipped by its readers.
    /// </summary>
    public static bool IsKnown(this Factory factory) => Enum.IsDefined(factory);

    /// <summary>True for the event factories (values 1000 and above).</summary>
    public static bool IsEventFactory(this Factory factory) => (int)factory > 999;

    /// <summary>True when <paramref name="factory"/> is a regular factory later in map order than <paramref name="other"/>.</summary>
    public static bool IsHigherRegularFactoryThan(this Factory factory, Factory other) =>
        !factory.IsEventFactory() && other.AsComparableFactoryIndex() < factory.AsComparableFactoryIndex();

    /// <summary>True when <paramref name="factory"/> is a regular factory earlier in map order than <paramref name="other"/>.</summary>
    public static bool IsLowerRegularFactoryThan(this Factory factory, Factory other) =>
        !factory.IsEventFactory() && factory.AsComparableFactoryIndex() < other.AsComparableFactoryIndex();

    /// <summary>
    /// A number that sorts the regular factories in map order: a district's first factory (1 to 6) counts ten times
    /// its value, so 1 (10) comes before 11 and 15 (15) before 2 (20); every other value stays.
    /// </summary>
    public static int AsComparableFactoryIndex(this Factory factory)
    {
        var value = (int)factory;
        return value < 10 ? value * 10 : value;
    }

    /// <summary>The district a factory stands in; a value that names no factory throws.</summary>
    public static District ToDistrict(this Factory factory)
    {
        var value = (int)factory;
        if (value is >= 1 and <= 6) return (District)value;
        if (value is >= 11 and <= 65 && value % 10 is >= 1 and <= 5) return (District)(value / 10);
        return factory switch
        {
            Factory.DE1_F0_FoodEventFactory => District.FoodEventDistrict,
            Factory.DE2_F0_SpaceEventFactory => District.SpaceEventDistrict,
            Factory.DE3_F0_MedievalEventFactory => District.MedievalEventDistrict,
            Factory.DE4_F0_CandyEventFactory => District.CandyEventDistrict,
            _ => throw new ArgumentOutOfRangeException(nameof(factory), factory, null),
        };
    }

    /// <summary>
    /// The factory after this one in map order. The last factory of a district leads to the next district's first,
    /// a district's first factory to its second; the very last regular factory and every event factory give
    /// themselves.
    /// </summary>
    public static Factory GetNextFactory(this Factory factory)
    {
        if (factory == Factory.D6_F5_ElectricDeviceFactory) return factory;
        var district = factory.ToDistrict();
        if (factory == district.GetLastFactory()) return district.GetNextDistrict().GetFirstFactory();
        if (factory == district.GetFirstFactory()) return (Factory)(10 * (int)district + 1);
        return (Factory)((int)factory + 1);
    }

    /// <summary>The place of a factory in its district: 0 for a first factory and every event factory, else 1 to 5.</summary>
    public static int GetIndexInDistrictFromFactory(this Factory factory)
    {
        var value = (int)factory;
        return value is >= 11 and <= 999 ? value % 10 : 0;
    }
}
