/*
 * Keeps regular and event districts in two lists, each completed by DistrictId on its own, so a
 * reader must pick the right list first.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Districts;

/// <summary>Every regular district and the event district.</summary>
public class AllDistrictsSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("DistrictId")]
    public List<DistrictSavegameData>? AllDistricts;

    [global::_Scripts.Services.Savegame.Data.KeyedList("DistrictId")]
    public List<DistrictSavegameData>? AllEventDistricts;
}
