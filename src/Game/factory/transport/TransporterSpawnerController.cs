/*
 * Turns a level change into new transporters in two hops: the level handler updates the spawner
 * model, and the handler on the model's number creates what the list still lacks. The list only
 * grows, and its count gives the index of the next transporter. Each addition is also announced
 * through a subject, which replays nothing, so a late subscriber must read the list as well.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.LevelViews;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// Follows a building's level: publishes the building's level event and creates the transporters that the level's
/// row adds (never removes any while the factory is loaded). A new transporter takes the hidden state of the first.
/// </summary>
public sealed class TransporterSpawnerController : AbstractController
{
    private readonly TransporterSpawnerModel _spawnerModel;
    private readonly TransportBuilding _building;
    private readonly TransporterFactory _factory;
    private readonly List<TransporterBundle> _transporters = new();
    private readonly Subject<TransporterBundle> _created = new();

    public TransporterSpawnerController(TransporterSpawnerModel spawnerModel, TransportBuilding building, TransporterFactory factory)
    {
        _spawnerModel = spawnerModel ?? throw new ArgumentNullException(nameof(spawnerModel));
        _building = building ?? throw new ArgumentNullException(nameof(building));
        _factory = factory ?? throw new ArgumentNullException(nameof(factory));
        _created.AddTo(Disposer);
        building.LevelModel.Level.Subscribe(OnLevelChanged).AddTo(Disposer);
        // Subscribing delivers the current number at once, so transporters may already exist when
        // the constructor returns, before anyone can listen to TransporterCreated.
        spawnerModel.NumberOfTransporters.Subscribe(CreateUpTo).AddTo(Disposer);
    }

    public IReadOnlyList<TransporterBundle> Transporters => _transporters;
    public IEnumerable<TransporterModel> TransporterModels => _transporters.Select(t => t.Model);

    /// <summary>Each transporter as it is created.</summary>
    public Observable<TransporterBundle> TransporterCreated => _created;

    public void SetTransporterHidden(bool isHidden)
    {
        foreach (var t in _transporters) t.Model.SetIsHidden(isHidden);
    }

    private void OnLevelChanged(int level)
    {
        // Comes before publishing: once both subscriptions stand, this call creates the added
        // transporters, so the event's listeners find them in the list.
        _spawnerModel.UpdateNumberOfTransporters(level);
        var atMax = _building.LevelModel.AtMaxLevel();
        if (_building.IsWarehouse) _building.EventBus.Publish(new WarehouseLevelChangedEvent(level, atMax));
        else _building.EventBus.Publish(new MarketLevelChangedEvent(level, atMax));
    }

    private void CreateUpTo(int n)
    {
        // With one transporter in the list and n = 3 this creates indexes 1 and 2; an n at or
        // below the count creates nothing.
        for (var index = _transporters.Count; index < n; index++)
        {
            var bundle = _factory.CreateTransporter(_building, n, index);
            _transporters.Add(bundle);
            // The bundle is already in the list, so index 0 exists even for the first transporter,
            // which then copies its own value.
            bundle.Model.SetIsHidden(_transporters[0].Model.IsHidden.CurrentValue);
            _created.OnNext(bundle);
        }
    }
}
