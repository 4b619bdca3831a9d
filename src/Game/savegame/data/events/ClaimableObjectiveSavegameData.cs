namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>An objective whose reward is claimed separately.</summary>
public class ClaimableObjectiveSavegameData : AbstractSavegameData
{
    public ObjectiveSavegameData? ObjectiveSavegameData;

    public OwnershipSavegameData? ClaimedOwnershipSavegameData;
}
