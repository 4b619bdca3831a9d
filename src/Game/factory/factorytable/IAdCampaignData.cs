namespace _Scripts.Entities.FactoryFloor.FactoryTable;

/// <summary>The idle cash that the ad campaign's unlock is worth.</summary>
public interface IAdCampaignData
{
    double GetAdCampaignUnlockIdleCash();
}
