namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Every regular district and the event district.</summary>
public class AllDistrictsSavegameData : AbstractSavegameData
{
    [KeyedList("DistrictId")]
    public List<DistrictSavegameData>? AllDistricts;

    [KeyedList("DistrictId")]
    public List<DistrictSavegameData>? AllEventDistricts;
}
