/*
 * Holds four separate tutorial records, null until assigned; the warehouse and market manager ones
 * share their names with fields of AllTutorialsSavegameData but are different records.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Tutorials;

/// <summary>The tutorials of the event factory.</summary>
public class AllEventFactoryTutorialsSavegameData : AbstractSavegameData
{
    public TutorialSavegameData? WarehouseManagerTutorialSavegameData;

    public TutorialSavegameData? WorkstationManagerTutorialSavegameData;

    public TutorialSavegameData? MarketManagerTutorialSavegameData;

    public TutorialSavegameData? EnterCurrentEventFactoryTutorialSavegameData;
}
