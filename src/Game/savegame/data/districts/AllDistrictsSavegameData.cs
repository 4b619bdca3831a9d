namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Every regular district and the event district.</summary>
public class AllDistrictsSavegameData : AbstractSavegameData
{
    public List<DistrictSavegameData>? AllDistricts;

    public List<DistrictSavegameData>? AllEventDistricts;
}
