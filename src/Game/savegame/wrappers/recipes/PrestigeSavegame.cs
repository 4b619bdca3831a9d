/*
 * Wraps the prestige level and the banner state of a factory from two child records.
 */
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Recipes;

/// <summary>The prestige level of a factory and its reward flag.</summary>
public sealed class PrestigeSavegame : AbstractSavegame
{
    public PrestigeSavegame(PrestigeSavegameData? data)
        : base(data)
    {
        var d = data!;
        PrestigeLevelSavegame = new LevelSavegame(d.PrestigeLevelSavegameData);
        // The banner switch is stored as an ownership node and not as a plain bool, so it is
        // changed through that wrapper.
        ShouldShowBanner = new OwnershipSavegame(d.ShouldShowBannerSavegameData);
    }

    public LevelSavegame PrestigeLevelSavegame { get; }

    public OwnershipSavegame ShouldShowBanner { get; }
}
