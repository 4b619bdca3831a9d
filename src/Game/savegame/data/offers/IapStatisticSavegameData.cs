namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One completed purchase.</summary>
public class IapStatisticSavegameData : AbstractSavegameData
{
    public int BundleId;

    public TimeStampSavegameData? IapBoughtTimestamp;
}
