namespace _Scripts.Core.Domain;

public static class FactoryExtensions
{
    /// <summary>True for the event factories (values 1000 and above).</summary>
    public static bool IsEventFactory(this Factory factory) => (int)factory > 999;

    /// <summary>
    /// The district a factory stands in: the first factory of district n has the value n and the
    /// other five 10n+1 to 10n+5; each event factory shares its value with its event district.
    /// </summary>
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
}
