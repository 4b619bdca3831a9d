using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The prestige level of a factory and its reward flag.</summary>
public sealed class PrestigeSavegame : AbstractSavegame
{
    public PrestigeSavegame(PrestigeSavegameData? data)
        : base(data)
    {
        var d = data!;
        PrestigeLevelSavegame = new LevelSavegame(d.PrestigeLevelSavegameData);
        ShouldShowBanner = new OwnershipSavegame(d.ShouldShowBannerSavegameData);
    }

    public LevelSavegame PrestigeLevelSavegame { get; }

    public OwnershipSavegame ShouldShowBanner { get; }
}
