/*
 * Wraps the stored Vantor goals as a fixed list of goal wrappers.
 */
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Goals;

/// <summary>The Vantor goals. The goal list never changes length.</summary>
public sealed class VantorGoalsObjectiveSavegame : AbstractSavegame
{
    public VantorGoalsObjectiveSavegame(VantorGoalsObjectiveSavegameData? data)
        : base(data)
    {
        var d = data!;
        // The copy made by ToList is detached from the wrapped collection, so entries added to the
        // record later do not appear here.
        AllVantorGoalObjectives = WrapList(d.AllVantorGoalObjectives, nameof(d.AllVantorGoalObjectives), e => new VantorGoalObjectiveSavegame(e)).ToList();
    }

    public IReadOnlyList<VantorGoalObjectiveSavegame> AllVantorGoalObjectives { get; }
}
