/*
 * Carries the metadata in public fields, which reach the JSON only because SavegameJson sets
 * IncludeFields.
 */
namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the save-game records land; replaced by them.
public sealed class MetaSavegameData
{
    /// <summary>
    /// Starts empty rather than null, but an explicit null in the JSON replaces it.
    /// </summary>
    public string SavegameId = "";
    public string CurrentBundleVersion = "";
    public string CreatedBundleVersion = "";
    public int SavegameVersion;
    public long SavegameCreatedTimestampInTicks;
    public long SavegameLastSavedTimestampInTicks;
    public string PayloadHash = "";
    public double NetWorth;
    public long OverallPlayTimeTicks;
}
