using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Models.Init;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Resources.Init;
using _Scripts.Entities.FactoryFloor.Slots.Init;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// Whose the map's factories are: the no-ads ownership, every regular factory's ownership over its save game, and the
/// visit's <see cref="MapFactoryData"/>, the factory, slot and resource tables' readers the islands share.
/// </summary>
public sealed class FactoryOwnershipMapSceneStep(OwnershipFactory ownerships, BaseSavegame savegame, BalancingTableSet tables) : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts =>
    [
        new("No-ads ownership", MapScenePlace.NoAdsOwnership, 0, c =>
        {
            c.Publish(new MapFactoryData(tables, savegame.PayloadSavegame));
            ownerships.CreateOwnershipModel(savegame.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame);
        }),
        new("Factory ownership models", MapScenePlace.FactoryOwnershipModels, 0, c =>
        {
            var data = c.Get<MapFactoryData>();
            foreach (var factory in Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()))
                c.FactoryOwnershipModels[factory] = ownerships.CreateOwnershipModel(data.Savegame(factory).OwnershipSavegame);
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(MapFactoryData)];
}

/// <summary>
/// What the map's steps read of the factories' tables and save games in one visit: each table's reader made when first
/// asked for and then shared, and a factory's save game, which every map factory has.
/// </summary>
public sealed class MapFactoryData(BalancingTableSet tables, PayloadSavegame payload)
{
    private FactoryImporter? _factories;
    private SlotsImporter? _slots;
    private ResourceImporter? _resources;

    public FactoryImporter Factories
    {
        get
        {
            if (_factories != null) return _factories;
            _factories = new FactoryImporter(tables.Get<FactoryEntity>(), tables.Get<MiscEntity>());
            _factories.Initialize();
            return _factories;
        }
    }

    public SlotsImporter Slots
    {
        get
        {
            if (_slots != null) return _slots;
            _slots = new SlotsImporter(tables.Get<SlotEntity>(), tables.GetEvent<SlotEntity>());
            _slots.Initialize();
            return _slots;
        }
    }

    public ResourceImporter Resources
    {
        get
        {
            if (_resources != null) return _resources;
            _resources = new ResourceImporter([tables.Get<ResourceEntity>(), tables.GetEvent<ResourceEntity>()],
                [tables.Get<SlotResourceEntity>(), tables.GetEvent<SlotResourceEntity>()]);
            _resources.Initialize();
            return _resources;
        }
    }

    public PayloadSavegame Payload { get; } = payload;

    public FactorySavegame Savegame(Factory factory) =>
        Payload.GetFactorySavegame(factory) ?? throw new InvalidOperationException($"The save game has no factory {factory}.");
}
