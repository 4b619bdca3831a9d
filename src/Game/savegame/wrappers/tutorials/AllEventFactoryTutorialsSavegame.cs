/*
 * Wraps the stored tutorial records that belong to the event factory, so other code works with one
 * TutorialSavegame per tutorial. The constructor builds the wrappers once from the data record,
 * and the get-only properties hand out those same instances for the life of the object.
 */
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Tutorials;

/// <summary>The tutorials of the event factory.</summary>
public sealed class AllEventFactoryTutorialsSavegame : AbstractSavegame
{
    /// <summary>
    /// The base constructor receives the record first, before any member of it is read here.
    /// </summary>
    public AllEventFactoryTutorialsSavegame(AllEventFactoryTutorialsSavegameData? data)
        : base(data)
    {
        // The null-forgiving operator adds no check at run time; a null still present here would
        // fail at the first member read below.
        var d = data!;
        // The regular tutorials have a property of the same name in AllTutorialsSavegame, built
        // from a different data class, so pick the owner by factory kind.
        WarehouseManagerTutorialSavegame = new TutorialSavegame(d.WarehouseManagerTutorialSavegameData);
        WorkstationManagerTutorialSavegame = new TutorialSavegame(d.WorkstationManagerTutorialSavegameData);
        MarketManagerTutorialSavegame = new TutorialSavegame(d.MarketManagerTutorialSavegameData);
        EnterCurrentEventFactoryTutorialSavegame = new TutorialSavegame(d.EnterCurrentEventFactoryTutorialSavegameData);
    }

    public TutorialSavegame WarehouseManagerTutorialSavegame { get; }

    public TutorialSavegame WorkstationManagerTutorialSavegame { get; }

    public TutorialSavegame MarketManagerTutorialSavegame { get; }

    public TutorialSavegame EnterCurrentEventFactoryTutorialSavegame { get; }
}
