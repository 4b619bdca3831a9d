using _Scripts.Core.Domain;

namespace _Scripts.Entities.Map.ChangeFactory;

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
        var next = factory.GetNextFactory();
        return next == factory ? null : next;
    }
}
