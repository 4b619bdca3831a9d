/*
 * Holds the selected worker twice, as IWorkerModel and as IWorkerAbilityModel, both null while
 * nothing is selected; WorkerSelectionController writes the two together.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Workers.Selection;

/// <summary>The selected worker of the worker panels; selecting the same worker again notifies again.</summary>
public sealed class WorkerSelectionModel : AbstractModel
{
    private readonly ReactiveProperty<IWorkerModel?> _workerModel = new(null);
    private readonly ReactiveProperty<IWorkerAbilityModel?> _workerAbilityModel = new(null);

    public WorkerSelectionModel()
    {
        Disposer.Add(_workerModel);
        Disposer.Add(_workerAbilityModel);
    }

    public ReadOnlyReactiveProperty<IWorkerModel?> WorkerModel => _workerModel;
    public ReadOnlyReactiveProperty<IWorkerAbilityModel?> WorkerAbilityModel => _workerAbilityModel;

    public void SetWorkerModel(IWorkerModel? workerModel, IWorkerAbilityModel? workerAbilityModel)
    {
        // The worker goes out first, so its subscribers run before WorkerAbilityModel has changed.
        Force(_workerModel, workerModel);
        Force(_workerAbilityModel, workerAbilityModel);
    }

    internal static void Force<T>(ReactiveProperty<T> property, T value)
    {
        // R3 drops the assignment of an equal value, so choosing worker A twice, or null twice,
        // needs ForceNotify to reach subscribers again.
        if (EqualityComparer<T>.Default.Equals(property.Value, value)) property.ForceNotify();
        else property.Value = value;
    }
}
