namespace _Scripts.Core.Shop.Enums;

/// <summary>The shop section a package belongs to.</summary>
public enum BundleCategory
{
    EventOffers = 1,
    SpecialOffers = 2,
    SuperCash = 3,
    Boosts = 4,
    SuperWorkers = 5,
    Trophies = 6,
    SkillPoints = 7,
    InstantCash = 8,
    SuperGems = 9,
    Other = 999,
}
