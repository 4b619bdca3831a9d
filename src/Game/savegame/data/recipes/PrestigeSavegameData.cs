using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Recipes;

/// <summary>The prestige level of a factory and its reward flag.</summary>
public class PrestigeSavegameData : AbstractSavegameData
{
    public LevelSavegameData? PrestigeLevelSavegameData;

    public OwnershipSavegameData? ShouldShowBannerSavegameData;
}
