using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>The local statistics of watched rewarded videos.</summary>
public class AllAdStatisticsSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("AdLocation")]
    public List<AdStatisticsSavegameData>? AllAdStatistics;
}
