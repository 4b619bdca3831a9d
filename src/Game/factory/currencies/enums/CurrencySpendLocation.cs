namespace _Scripts.Entities.FactoryFloor.Currencies.Enums;

/// <summary>What an amount was spent on; every super-cash spend names a tracked location.</summary>
public enum CurrencySpendLocation
{
    UnTracked = 0,
    SuperWorkerLevelUp = 1,
    SuperGemsPurchase = 2,
    TrophySalvage = 3,
    RecipeUpgradeSkipResearchTime = 4,
    SuperWorkerDailyDeal = 5,
    InstantCashOffer = 6,
    InstantCash = 7,
    WorkstationUnlock = 8,
    BarrierTimeSkip = 9,
    ConsumableBoost = 10,
    Chest = 11,
    SkillPoints = 12,
    SkillTreeReset = 13,
    SkipEventSeasonMilestone = 14,
    RerollWorker = 15,
    TripleIdleCash = 16,
    SmallMysteryBoost = 17,
    SuperMysteryBoost = 18,
}
