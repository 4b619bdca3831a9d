/*
 * Turns the stored worker records of a factory into an observable list of WorkerSavegame wrappers,
 * built once when the object is constructed.
 */
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Workers;

/// <summary>The regular workers of a factory.</summary>
public sealed class AllFactoryWorkersSavegame : AbstractSavegame
{
    public AllFactoryWorkersSavegame(AllFactoryWorkersSavegameData? data)
        : base(data)
    {
        var d = data!;
        // The lambda wraps one stored entry; nameof keeps the list name passed along in step with
        // the data member when it is renamed.
        AllWorkerSavegames = WrapList(d.AllWorkersSavegameData, nameof(d.AllWorkersSavegameData), e => new WorkerSavegame(e));
    }

    public ObservableList<WorkerSavegame> AllWorkerSavegames { get; }
}
