/*
 * Builds the object graph of a transporter in dependency order: storage and position first, then
 * the move and load controllers, then the state machine that drives them. The building supplies
 * the shared speed and capacity models, while storage, position and state belong to the single
 * transporter. What is created passes through Add, so it lives until the scene's disposer is
 * disposed. The returned bundle exposes the parts that views and the building use.
 */
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// Assembles transporters: the building's shared move, load and capacity models, and each transporter's model,
/// controllers and state machine. Nothing of a transporter is saved: warehouse transporters start full, market
/// transporters empty, at their building, or spread over the row while the building's manager works.
/// </summary>
public sealed class TransporterFactory
{
    /// <summary>
    /// Owned by the caller; this class adds to it but does not dispose it.
    /// </summary>
    private readonly CompositeDisposable _sceneDisposer;

    public TransporterFactory(CompositeDisposable sceneDisposer) => _sceneDisposer = sceneDisposer ?? throw new ArgumentNullException(nameof(sceneDisposer));

    /// <summary>
    /// Meant to be called once per building, since the transporters read these models from the
    /// building rather than getting their own.
    /// </summary>
    public MoveModel CreateMoveModel(IMovementData data) => Add(new MoveModel(data));
    public LoadModel CreateLoadModel(ILoadingData data) => Add(new LoadModel(data));
    public CapacityModel CreateCapacityModel(ICapacityData data) => Add(new CapacityModel(data));

    /// <summary>numberOfSlots × index / count in whole numbers; 0 without transporters.</summary>
    public static int GetSpreadOutSlotPosition(int numberOfSlots, int numberOfTransporters, int transporterIndex) =>
        numberOfTransporters <= 0 ? 0 : numberOfSlots * transporterIndex / numberOfTransporters;

    public TransporterBundle CreateTransporter(TransportBuilding b, int numberOfTransporters, int index) =>
        b.IsWarehouse ? CreateWarehouseTransporter(b, numberOfTransporters, index) : CreateMarketTransporter(b, numberOfTransporters, index);

    public TransporterBundle CreateWarehouseTransporter(TransportBuilding b, int numberOfTransporters, int index)
    {
        // Checked before anything is created, so a failure leaves nothing behind in the scene
        // disposer.
        var chain = b.RequestChain ?? throw new InvalidOperationException("A warehouse transporter needs the warehouse's request chain.");
        var storageModel = Add(new StorageModel(b.ResourceData, b.Factory, null));
        var storage = Add(new StorageController(storageModel));
        var loadViewModel = Add(new ResourceLoadViewModel());
        var loadView = Add(new ResourceLoadViewController(loadViewModel));
        var model = Add(new WarehouseTransporterModel());
        // The slot is set before the state machine exists, so Setup already finds the transporter
        // in its starting place.
        PlaceAtStart(b, model, numberOfTransporters, index);
        // Constructing this controller writes the building's level into the shared models at once,
        // so they are filled before the move and load controllers and Setup use them.
        AddTransporterController(b);
        var move = Add(new MoveController(model, b.MoveModel, b.TimeProvider));
        var load = Add(new WarehouseTransporterLoadController(model, b.LoadModel, b.CapacityModel, b.SlotsController, storage, storageModel, chain, loadView, b.TimeProvider));
        var stateModel = Add(new TransporterStateMachineModel(b.EventBus));
        var machine = Add(new WarehouseTransporterStateMachineController(stateModel, move, load, model, b.SlotsModel, b.ManagerModel));
        // Setup comes last because the machine works through the move and load controllers wired
        // above.
        machine.Setup();
        return new TransporterBundle(index, model, stateModel, machine, move, load, loadViewModel);
    }

    public TransporterBundle CreateMarketTransporter(TransportBuilding b, int numberOfTransporters, int index)
    {
        // Both market parts are required, and both are checked before the first Add.
        var market = b.MarketStorage ?? throw new InvalidOperationException("A market transporter needs the market's cash storage.");
        var sale = b.ProductionSaleController ?? throw new InvalidOperationException("A market transporter needs the production sale.");
        var cashModel = Add(new MarketTransporterCashStorageModel());
        var cash = Add(new CashStorageController(cashModel));
        var model = Add(new TransporterModel());
        PlaceAtStart(b, model, numberOfTransporters, index);
        AddTransporterController(b);
        // The output model needs a savegame wrapper, so it gets one around new, empty data instead
        // of the player's stored state.
        var output = Add(new ProductionOutputController(Add(new ProductionOutputModel(new ProductionOutputSavegame(new ProductionOutputSavegameData())))));
        var move = Add(new MoveController(model, b.MoveModel, b.TimeProvider));
        var load = Add(new MarketTransporterLoadController(b.EventBus, model, b.LoadModel, b.CapacityModel, b.SlotsController, cash, cashModel, market, output, sale, b.TimeProvider));
        var stateModel = Add(new TransporterStateMachineModel(b.EventBus));
        var machine = Add(new MarketTransporterStateMachineController(stateModel, move, load, model, b.SlotsModel, b.ManagerModel));
        machine.Setup();
        // The last part is null because a market transporter carries cash and has no resource load
        // view.
        return new TransporterBundle(index, model, stateModel, machine, move, load, null);
    }

    /// <summary>
    /// Without an active manager the slot stays at the model's initial 0, the building itself. With
    /// one, 10 slots and 4 transporters give the positions 0, 2, 5 and 7, so the first still starts
    /// at the building.
    /// </summary>
    private static void PlaceAtStart(TransportBuilding b, TransporterModel model, int count, int index)
    {
        if (!b.ManagerModel.ManagerActive.CurrentValue) return;
        // The smaller count wins, so no transporter is placed beyond the workstations that are
        // actually unlocked.
        var slots = Math.Min(b.SlotsModel.UnlockedSlots.CurrentValue, b.SlotsModel.UnlockedWorkstations.Count);
        model.SetSlot(GetSpreadOutSlotPosition(slots, count, index));
    }

    private void AddTransporterController(TransportBuilding b) =>
        Add(new TransporterController(b.CapacityModel, b.LoadModel, b.MoveModel, b.LevelModel, b.WorkFasterSkill,
            b.CapacityTrophy, b.CapacityTrophyOwnership, b.LoadSpeedTrophy, b.LoadSpeedTrophyOwnership, b.WalkingSpeedTrophy, b.WalkingSpeedTrophyOwnership));

    /// <summary>
    /// Returns the same instance under its concrete type, which lets creation and registration
    /// share one expression.
    /// </summary>
    private T Add<T>(T disposable) where T : IDisposable
    {
        _sceneDisposer.Add(disposable);
        return disposable;
    }
}
