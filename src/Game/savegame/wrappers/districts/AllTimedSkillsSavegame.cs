using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The timed skills of a factory.</summary>
public sealed class AllTimedSkillsSavegame : AbstractSavegame
{
    public AllTimedSkillsSavegame(AllTimedSkillsSavegameData? data)
        : base(data)
    {
        var d = data!;
        AllTimedSkills = WrapList(d.AllTimedSkills, nameof(d.AllTimedSkills), e => new TimedSkillSavegame(e));
    }

    public ObservableList<TimedSkillSavegame> AllTimedSkills { get; }
}
