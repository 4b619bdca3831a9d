using _Scripts.Entities.Map;

namespace _Scripts.Entities.GameScene;

/// <summary>
/// The order in which a player unlocks the regular factories: in each district its first factory (the district's
/// number d), then 10d+1 to 10d+5, then the next district's first factory. Event factories have no next factory.
/// </summary>
public static class FactoryOrder
{
    public const int FactoriesPerDistrict = 6;

    /// <summary>The factory after <paramref name="factory"/>, or null after the last one and for event factories.</summary>
    public static Factory? GetNextFactory(Factory factory)
    {
        if (factory.IsEventFactory()) return null;
        var value = (int)factory;
        var district = (int)factory.ToDistrict();
        var index = value == district ? 0 : value - 10 * district;
        Factory? next = index < FactoriesPerDistrict - 1 ? (Factory)(10 * district + index + 1) : (Factory)(district + 1);
        return next is { } f && Enum.IsDefined(f) && !f.IsEventFactory() ? f : null;
    }
}
