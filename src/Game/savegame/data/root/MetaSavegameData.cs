using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Root;

/// <summary>The metadata of a save game, readable without decoding the payload.</summary>
public class MetaSavegameData : AbstractSavegameData
{
    public string? SavegameId;

    public string? CurrentBundleVersion;

    public string? CreatedBundleVersion;

    public int SavegameVersion;

    public long SavegameCreatedTimestampInTicks;

    public long SavegameLastSavedTimestampInTicks;

    public string? PayloadHash;

    public double NetWorth;

    public long OverallPlayTimeTicks;
}
