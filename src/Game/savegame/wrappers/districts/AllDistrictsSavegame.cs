using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Districts;

/// <summary>Every regular district's node and the event district's node (present with the event factory).</summary>
public sealed class AllDistrictsSavegame : AbstractSavegame
{
    private readonly AllDistrictsSavegameData _data;

    public AllDistrictsSavegame(AllDistrictsSavegameData? data)
        : base(data)
    {
        _data = data!;
        AllDistricts = WrapList(_data.AllDistricts, nameof(_data.AllDistricts), CreateSavegameFromData);
        AllEventDistricts = WrapList(_data.AllEventDistricts, nameof(_data.AllEventDistricts), CreateSavegameFromData);
    }

    public ObservableList<DistrictSavegame> AllDistricts { get; }

    public ObservableList<DistrictSavegame> AllEventDistricts { get; }

    /// <summary>A new wrapper over the node; stores nothing.</summary>
    public static DistrictSavegame CreateSavegameFromData(DistrictSavegameData? data) => new(data);

    /// <summary>Appends the node to the stored event districts and its wrapper to the collection.</summary>
    public void AddEventDistrict(DistrictSavegameData data)
    {
        var savegame = CreateSavegameFromData(data);
        RequireList(_data.AllEventDistricts, nameof(_data.AllEventDistricts)).Add(data);
        AllEventDistricts.Add(savegame);
    }

    /// <summary>Empties the stored event districts, then the collection.</summary>
    public void ClearAllEventDistricts()
    {
        RequireList(_data.AllEventDistricts, nameof(_data.AllEventDistricts)).Clear();
        AllEventDistricts.Clear();
    }
}
