using _Scripts.Core.Domain;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// The order of regular factories for tutorial thresholds: 10 x the value for a district's first factory (1 to 6),
/// the value itself otherwise (11 to 65), so the iron-ore factory (10) comes before the copper factory (11).
/// </summary>
public static class TutorialFactoryOrder
{
    public static int OrderOf(Factory factory) => factory.AsComparableFactoryIndex();

    public static bool IsLower(Factory factory, Factory than) => OrderOf(factory) < OrderOf(than);

    public static bool IsHigher(Factory factory, Factory than) => OrderOf(factory) > OrderOf(than);
}
