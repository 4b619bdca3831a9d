namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The prestige level of a factory and its reward flag.</summary>
public class PrestigeSavegameData : AbstractSavegameData
{
    public LevelSavegameData? PrestigeLevelSavegameData;

    public OwnershipSavegameData? ShouldShowBannerSavegameData;
}
