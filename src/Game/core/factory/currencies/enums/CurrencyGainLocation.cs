namespace _Scripts.Core.FactoryFloor.Currencies.Enums;

/// <summary>Where an amount was earned; passed for the record, no controller acts on it.</summary>
public enum CurrencyGainLocation
{
    UnTracked = 0,
    WorkstationBigUpgrade = 1,
    WarehouseBigUpgrade = 2,
    MarketBigUpgrade = 3,
    BarrierQuestReward = 4,
    RateUsReward = 5,
    RewardedVideoReward = 6,
    LikeUsOnFacebookReward = 7,
    ReworkPanelReward = 8,
    InAppPurchase = 9,
}
