using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The Vantor goals. The goal list never changes length.</summary>
public sealed class VantorGoalsObjectiveSavegame : AbstractSavegame
{
    public VantorGoalsObjectiveSavegame(VantorGoalsObjectiveSavegameData? data)
        : base(data)
    {
        var d = data!;
        AllVantorGoalObjectives = WrapList(d.AllVantorGoalObjectives, nameof(d.AllVantorGoalObjectives), e => new VantorGoalObjectiveSavegame(e)).ToList();
    }

    public IReadOnlyList<VantorGoalObjectiveSavegame> AllVantorGoalObjectives { get; }
}
