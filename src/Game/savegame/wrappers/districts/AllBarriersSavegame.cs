/*
 * Turns the stored barrier list into one BarrierSavegame per record, once, at construction; unlike
 * AllDistrictsSavegame it offers no method that adds to or clears both the stored list and the
 * collection.
 */
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Districts;

/// <summary>The barriers of a factory.</summary>
public sealed class AllBarriersSavegame : AbstractSavegame
{
    public AllBarriersSavegame(AllBarriersSavegameData? data)
        : base(data)
    {
        var d = data!;
        AllBarriers = WrapList(d.AllBarriers, nameof(d.AllBarriers), e => new BarrierSavegame(e));
    }

    public ObservableList<BarrierSavegame> AllBarriers { get; }
}
