/*
 * Drives one workstation's cycle from model changes and a timer on the supplied clock. The
 * constructor subscribes to level, input, worker, recipe and skill; input and worker changes lead
 * through UpdateProcessingState to ProcessCycle, which moves a batch into the production storage
 * and calls StartTimer. The timer ends in FinishProductionCycle, which empties that storage,
 * passes on its cash value and, with a worker, calls ProcessCycle again. IsProcessing in the model
 * and the private running flag overlap but differ between two automated cycles, and the order in
 * which they are set prevents nested starts.
 */
using _Scripts.Core.Collections;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.Storages;
using R3;
using WorkstationWorkerModel = _Scripts.Entities.FactoryFloor.Workstations.WorkstationWorkerModel;

namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>
/// Runs a workstation's production cycles: takes up to one batch of the recipe's input from the input storage,
/// holds it as output in the production storage for the cycle's time (a one-shot timer of the game clock), then
/// values it in cash and hands it to the output storages. A tap starts a cycle; with a worker assigned the
/// workstation starts the next one by itself whenever input is there.
/// </summary>
public sealed class ProductionController : AbstractController
{
    /// <summary>
    /// Amounts at or below this count as empty, so a tiny remainder neither starts a cycle nor is
    /// paid out.
    /// </summary>
    private const double NothingAmount = 0.001;

    private readonly IEventBus _eventBus;
    private readonly TimeProvider _timeProvider;
    private readonly int _slot;
    private readonly ProductionModel _model;
    private readonly ActiveRecipeModel _activeRecipeModel;
    private readonly StorageController _productionStorage;
    private readonly StorageController _inputStorageController;
    private readonly StorageModel _inputStorageModel;
    private readonly WorkstationOutputController _outputController;
    private readonly IResourceData _resourceData;
    private readonly IReadOnlyDictionary<Resource, RecipeUpgradeModel> _recipeUpgradeModels;
    private readonly IReadOnlyList<Resource> _factoryResources;
    private readonly WorkstationWorkerModel _workerModel;
    private readonly BoostedOutputRoute _boostedOutput;
    /// <summary>
    /// Holds at most one pending timer: assigning a new one disposes the one before, so a rescaled
    /// cycle cannot finish twice.
    /// </summary>
    private readonly SerialDisposable _cycleTimer = new();
    /// <summary>
    /// True from the moment a batch is loaded until its timer fires. IsProcessing, by contrast,
    /// stays true from one automated cycle to the next.
    /// </summary>
    private bool _productionCycleRunning;
    /// <summary>
    /// When the running cycle ends on the supplied clock; SetWorkSpeedWorkerAbilityFactor derives
    /// the remaining time from it.
    /// </summary>
    private DateTimeOffset _cycleDue;

    /// <summary>
    /// Reactive properties deliver their current value on subscription, so a cycle can start inside
    /// this constructor when a worker is assigned and input is waiting. The fields are therefore
    /// assigned first, and the level's values are set before the worker is followed, because
    /// ProcessCycle needs a batch size.
    /// </summary>
    public ProductionController(IEventBus eventBus, TimeProvider timeProvider, int slot, ProductionModel model, ActiveRecipeModel activeRecipeModel,
        LevelModel levelModel, StorageController productionStorage, StorageController inputStorageController, StorageModel inputStorageModel,
        WorkstationOutputController outputController, IResourceData resourceData, IReadOnlyDictionary<Resource, RecipeUpgradeModel> recipeUpgradeModels,
        IWorkFasterSkill workFasterSkillModel, Factory factory, WorkstationWorkerModel workerModel, BoostedOutputRoute boostedOutput)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
        _slot = slot;
        _model = model;
        _activeRecipeModel = activeRecipeModel;
        ArgumentNullException.ThrowIfNull(levelModel);
        _productionStorage = productionStorage;
        _inputStorageController = inputStorageController;
        _inputStorageModel = inputStorageModel;
        _outputController = outputController;
        _resourceData = resourceData;
        _recipeUpgradeModels = recipeUpgradeModels;
        _workerModel = workerModel;
        _boostedOutput = boostedOutput ?? throw new ArgumentNullException(nameof(boostedOutput));
        _cycleTimer.AddTo(Disposer);

        var dataFactory = factory.ToDataFactory();
        _factoryResources = EnumIteratorCache.Resources.Where(r => resourceData.GetFactory(r) == dataFactory).ToArray();

        levelModel.Level.Subscribe(level =>
        {
            _eventBus.Publish(new WorkstationLevelChangedEvent(level, levelModel.AtMaxLevel(), _slot));
            _model.SetValuesForLevel(level);
        }).AddTo(Disposer);
        levelModel.LevelUpAvailable.Subscribe(canBuy =>
            _eventBus.Publish(new WorkstationLevelupCanBuyChangedEvent(canBuy, _slot, levelModel.Level.CurrentValue))).AddTo(Disposer);
        model.IsProcessing.Subscribe(_ => UpdateCanInteract()).AddTo(Disposer);
        inputStorageModel.OnAmountChanged.Subscribe(_ => UpdateProcessingState()).AddTo(Disposer);
        workerModel.IsWorkerAssigned.Subscribe(assigned =>
        {
            UpdateProcessingState();
            _model.SetIsAutomated(assigned);
        }).AddTo(Disposer);
        // Skip(1) drops the recipe replayed on subscription; without it, building the controller
        // would empty the input storage. Only later changes discard input meant for the old
        // recipe.
        activeRecipeModel.ActiveRecipe.Skip(1).Subscribe(recipe =>
        {
            ClearInputStorage();
            _eventBus.Publish(new ActiveRecipeChangedEvent(_slot, recipe.Output));
        }).AddTo(Disposer);
        workFasterSkillModel.SpeedupFactor.Subscribe(_model.SetSkillTimeBoostFactor).AddTo(Disposer);
    }

    public double BatchSize => _model.BatchSize.CurrentValue;

    public bool IsWorkstationAutomated => _workerModel.IsWorkerAssigned.CurrentValue;

    public ProductionModel Model => _model;

    /// <summary>The tap: the same as <see cref="ProcessCycle"/>.</summary>
    public void Click() => ProcessCycle();

    /// <summary>Starts a cycle with up to one batch; nothing starts while a cycle runs or for 0.001 units or less.</summary>
    public void ProcessCycle()
    {
        if (_productionCycleRunning) return;
        var input = _activeRecipeModel.GetInputResource();
        // A short supply gives a partial batch: with a batch of 10 and 4 units in store, 4 are
        // worked.
        var amount = Math.Min(BatchSize, _inputStorageModel.GetAmount(input).Value);
        if (amount <= NothingAmount)
        {
            // Reached by an automated workstation that has run out of input too; this is where its
            // IsProcessing finally drops.
            _model.SetIsProcessing(false);
            return;
        }

        // Must come before Unload: an amount change raised there runs UpdateProcessingState, which
        // would start a nested cycle if IsProcessing were still false, as the running flag is not
        // set yet.
        _model.SetIsProcessing(true);
        _model.FireProductionCycle();
        _inputStorageController.Unload(amount, input);
        _productionStorage.Load(amount, _activeRecipeModel.GetOutputResource());
        // Time shrinks with the batch: 5 of 10 units at 4 seconds take 2 seconds. The divisor
        // cannot be zero, since amount is at most BatchSize and already above the threshold.
        _model.SetCurrentProductionTime(amount / BatchSize * _model.ProductionTime.CurrentValue);
        _productionCycleRunning = true;
        // Reads the duration back from the model because the setter raises it to the minimum cycle
        // time.
        StartTimer(TimeSpan.FromSeconds(_model.CurrentProductionTime.CurrentValue));
    }

    /// <summary>
    /// Sets the worker's speed factor. A running cycle keeps the work already done: its remaining time is scaled by
    /// old factor / new factor, so neither the ability's start nor its end hands out a full batch at once.
    /// </summary>
    public void SetWorkSpeedWorkerAbilityFactor(double factor)
    {
        // Both factors are read from the model, whose setter raises values below 1 to 1. Going
        // from 1 to 0.5 is thus no change, and the division below never meets zero.
        var oldFactor = _model.WorkSpeedWorkerAbilityFactor.CurrentValue;
        _model.SetWorkSpeedWorkerAbilityFactor(factor);
        var newFactor = _model.WorkSpeedWorkerAbilityFactor.CurrentValue;
        if (!_productionCycleRunning || oldFactor.Equals(newFactor)) return;
        var remaining = _cycleDue - _timeProvider.GetUtcNow();
        // The due time may have passed before the timer's callback ran; such a cycle finishes at
        // once.
        if (remaining < TimeSpan.Zero) remaining = TimeSpan.Zero;
        // From factor 1 to 2 with 3 seconds left, 1.5 remain; going back at that moment restores
        // 3. The minimum cycle time is not applied to this remainder.
        var rescaled = remaining * (oldFactor / newFactor);
        StartTimer(rescaled);
        _model.FireCycleRescaled(rescaled.TotalSeconds);
    }

    public void SetSellValueWorkerAbilityFactor(double factor) => _model.SetSellValueWorkerAbilityFactor(factor);

    /// <summary>
    /// Leaves a running cycle alone, as its batch has already moved to the production storage.
    /// </summary>
    public void ClearInputStorage() => _inputStorageController.KillWholeStorage();

    /// <summary>
    /// Starts or replaces the cycle's timer. Due time and timer use the same clock, so the
    /// remaining time computed later agrees with when the timer fires.
    /// </summary>
    private void StartTimer(TimeSpan duration)
    {
        _cycleDue = _timeProvider.GetUtcNow() + duration;
        _cycleTimer.Disposable = Observable.Timer(duration, _timeProvider).Subscribe(_ => FinishProductionCycle());
    }

    private void FinishProductionCycle()
    {
        _cycleTimer.Disposable = null;
        _productionCycleRunning = false;
        // Looks through all the factory's resources instead of asking for the current recipe's
        // output, so a batch loaded before a recipe change is still paid as what it was.
        foreach (var resource in _factoryResources)
        {
            if (!_productionStorage.Model.Holds(resource)) continue;
            var amount = _productionStorage.UnloadAll(resource);
            if (amount <= NothingAmount) continue;
            var upgrade = _recipeUpgradeModels.TryGetValue(resource, out var model)
                ? model
                : throw new KeyNotFoundException($"No research model for {resource} (workstation {_slot}).");
            var recipeLevel = upgrade.RecipeUpgradeLevel.CurrentValue;
            // With a sell value of 2, 10 units, a research factor of 1.5 and an ability factor of
            // 2, the cash is 2 * (1.5 * (2 * 10)) = 60.
            var cash = _model.SellValueWorkerAbilityFactor.CurrentValue *
                       (upgrade.GetProductionFactorAt(recipeLevel) * (_resourceData.GetSellValue(resource) * amount));
            // Decided when the cycle ends, by the worker assigned then; a cycle begun before the
            // effect is diverted if the effect is active now.
            if (_boostedOutput.Diverts(_workerModel.AssignedWorkerId.CurrentValue))
                _outputController.LoadEpicEffectCashStorage(resource, recipeLevel, cash);
            else
                _outputController.Load(resource, recipeLevel, cash);
        }

        _eventBus.Publish(new WorkstationProductionFinishedEvent());
        // IsProcessing is left true for an automated workstation, so listeners see no idle moment
        // between cycles; ProcessCycle clears it if there is no input.
        if (IsWorkstationAutomated) ProcessCycle();
        else _model.SetIsProcessing(false);
    }

    /// <summary>
    /// Tapping is offered only to an idle workstation without a worker that has input for its
    /// active recipe.
    /// </summary>
    private void UpdateCanInteract()
    {
        if (IsWorkstationAutomated || _model.IsProcessing.CurrentValue)
            _model.SetCanInteract(false);
        else if (_inputStorageModel.GetAmount(_activeRecipeModel.GetInputResource()).Value <= 0)
            _model.SetCanInteract(false);
        else
            _model.SetCanInteract(true);
    }

    /// <summary>
    /// Runs when input or worker assignment changes. The IsProcessing check keeps deliveries during
    /// a cycle, or while its output is being handed over, from starting another.
    /// </summary>
    private void UpdateProcessingState()
    {
        UpdateCanInteract();
        if (!_model.IsProcessing.CurrentValue && IsWorkstationAutomated) ProcessCycle();
    }
}
