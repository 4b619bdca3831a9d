/*
 * Keeps two views of the timed skills in step: the stored record list and the observable
 * collection of wrappers built from it at construction. New skills go through the add method,
 * which extends both.
 */
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Districts;

public sealed class AllTimedSkillsSavegame : AbstractSavegame
{
    private readonly AllTimedSkillsSavegameData _data;

    public AllTimedSkillsSavegame(AllTimedSkillsSavegameData? data)
        : base(data)
    {
        _data = data!;
        AllTimedSkills = WrapList(_data.AllTimedSkills, nameof(_data.AllTimedSkills), e => new TimedSkillSavegame(e));
    }

    public ObservableList<TimedSkillSavegame> AllTimedSkills { get; }

    /// <summary>Appends the node to the stored timed skills and its wrapper to the collection.</summary>
    public TimedSkillSavegame AddTimedSkillSavegameFromData(TimedSkillSavegameData data)
    {
        // Wrapped before either list is touched, so a constructor that throws leaves both as they
        // were.
        var savegame = new TimedSkillSavegame(data);
        // The collection does not fill the stored list, so the record has to be added here to be
        // saved.
        RequireList(_data.AllTimedSkills, nameof(_data.AllTimedSkills)).Add(data);
        AllTimedSkills.Add(savegame);
        return savegame;
    }
}
