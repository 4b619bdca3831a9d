/*
 * Wraps a single tutorial record, null until assigned and distinct from
 * EventSeasonTutorialSavegameData in AllTutorialsSavegameData.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Tutorials;

/// <summary>The tutorial of the event season.</summary>
public class AllEventSeasonTutorialsSavegameData : AbstractSavegameData
{
    public TutorialSavegameData? EnterEventSeasonTutorialSavegameData;
}
