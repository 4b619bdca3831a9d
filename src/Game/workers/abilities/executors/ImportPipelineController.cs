/*
 * Feeds the filled workstations for the length of one effect, without asking where the worker is
 * assigned. Activate opens one set of subscriptions: the first watches the count of filled slots
 * and hands new slot numbers to HandleSlot, which loads input at once and adds a per-cycle
 * subscription to the same set. That set is held in _effect, so Deactivate ends them together.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>
/// The VIP worker's pipeline: while the effect runs, every filled workstation gets two batches of its input at once
/// and one more at the start of each production cycle, and the warehouse transporters stay hidden. Each slot is
/// handled once per activation; slots filled during the effect join it.
/// </summary>
public sealed class ImportPipelineController : AbstractController, IWorkerAbilityExecutor
{
    private readonly IWorkerAbilityModel _workerAbilityModel;
    private readonly IWorkerAbilityRenderer _renderer;
    private readonly SlotsController _slotsController;
    private readonly SlotsModel _slotsModel;
    private readonly TransporterSpawnerController _transporterSpawner;
    private readonly SerialDisposable _effect = new();
    /// <summary>
    /// Highest slot number already taken up in this activation; it does not go down when the filled
    /// count does.
    /// </summary>
    private int _maxHandledSlot;

    public ImportPipelineController(IWorkerAbilityModel workerAbilityModel, IWorkerAbilityRenderer renderer, SlotsController slotsController,
        SlotsModel slotsModel, TransporterSpawnerController transporterSpawner)
    {
        _workerAbilityModel = workerAbilityModel ?? throw new ArgumentNullException(nameof(workerAbilityModel));
        _renderer = renderer ?? throw new ArgumentNullException(nameof(renderer));
        _slotsController = slotsController ?? throw new ArgumentNullException(nameof(slotsController));
        _slotsModel = slotsModel ?? throw new ArgumentNullException(nameof(slotsModel));
        _transporterSpawner = transporterSpawner ?? throw new ArgumentNullException(nameof(transporterSpawner));
        Disposer.Add(_effect);
        Disposer.Add(renderer);
        // Creating the executor applies the same inactive state as Deactivate, so it also shows
        // the transporters again.
        _renderer.SetActive(false);
        _transporterSpawner.SetTransporterHidden(false);
    }

    public bool CanActivate() => true;

    public double GetDurationSeconds() => _workerAbilityModel.GetEffectDurationSeconds();

    public void Activate()
    {
        var effect = new CompositeDisposable();
        // Reset before subscribing, because an emission during Subscribe already reads it.
        _maxHandledSlot = 0;
        _slotsModel.FilledSlots.Subscribe(filled =>
        {
            // With slot 3 as the highest handled, a count of 5 handles slots 4 and 5, while a
            // count of 2 runs no iteration.
            for (var slot = _maxHandledSlot + 1; slot <= filled; slot++) HandleSlot(slot, effect);
        }).AddTo(effect);
        // Assigning disposes the set held before, so a second Activate does not leave two cycle
        // subscriptions per workstation.
        _effect.Disposable = effect;
        _renderer.SetActive(true);
        _transporterSpawner.SetTransporterHidden(true);
    }

    public void Deactivate()
    {
        _effect.Disposable = null;
        _renderer.SetActive(false);
        _transporterSpawner.SetTransporterHidden(false);
    }

    private void HandleSlot(int slot, CompositeDisposable effect)
    {
        // Recorded before the existence check, so a number without a slot is not tried again in
        // this activation.
        _maxHandledSlot = Math.Max(_maxHandledSlot, slot);
        if (!_slotsController.SlotExists(slot)) return;
        var workstation = _slotsController.GetWorkstation(slot);
        GiveResourcesByBatchSize(workstation, 2);
        workstation.ProductionModel.OnProductionCycle.Subscribe(_ => GiveResourcesByBatchSize(workstation, 1)).AddTo(effect);
    }

    /// <summary>
    /// Batch size and recipe are read at each call, so a change during the effect counts from the
    /// next cycle. A batch size of 10 gives 20 units at the start and 10 per cycle.
    /// </summary>
    private static void GiveResourcesByBatchSize(WorkstationParts workstation, int batches) =>
        workstation.InputStorageController.Load(workstation.ProductionModel.BatchSize.CurrentValue * batches, workstation.ActiveRecipeModel.GetInputResource());
}
