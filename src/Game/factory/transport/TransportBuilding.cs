/*
 * Gathers the services and models a building's transporters have in common, so they can be passed
 * on as one object. Required members must be set at construction and none can be reassigned later.
 * The nullable ones depend on the kind of building or on trophies, so code using them has to
 * handle null.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Warehouse;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>What every transporter of one building (warehouse or market) is built over.</summary>
public sealed class TransportBuilding
{
    /// <summary>
    /// Nothing ties this flag to the nullable members: whoever builds the object must supply the
    /// request chain for a warehouse, or the market storage and production sale for a market.
    /// </summary>
    public required bool IsWarehouse { get; init; }
    public required Factory Factory { get; init; }
    public required IEventBus EventBus { get; init; }
    /// <summary>
    /// MoveController both times its walks and measures their progress on this kind of clock, so
    /// the two must use the same one.
    /// </summary>
    public required TimeProvider TimeProvider { get; init; }
    public required SlotsModel SlotsModel { get; init; }
    public required SlotsController SlotsController { get; init; }
    public required LevelModel LevelModel { get; init; }
    public required AbstractManagerModel ManagerModel { get; init; }
    /// <summary>
    /// One instance serves the whole building, so a new level or boost reaches all its transporters
    /// together.
    /// </summary>
    public required MoveModel MoveModel { get; init; }
    public required LoadModel LoadModel { get; init; }
    public required CapacityModel CapacityModel { get; init; }
    public required IWorkFasterSkill WorkFasterSkill { get; init; }
    public required IResourceData ResourceData { get; init; }

    /// <summary>The warehouse's request chain (warehouse only).</summary>
    public ResourceRequestChain? RequestChain { get; init; }

    /// <summary>The market's cash storage and the production sale (market only).</summary>
    public CashStorageController? MarketStorage { get; init; }
    /// <summary>
    /// MarketTransporterLoadController refuses a null here, as it does for the market storage.
    /// </summary>
    public ProductionSaleController? ProductionSaleController { get; init; }

    /// <summary>
    /// Each trophy effect is paired with its own ownership model, for capacity, loading speed and
    /// walking speed.
    /// </summary>
    public ITrophyEffect? CapacityTrophy { get; init; }
    public IOwnershipModel? CapacityTrophyOwnership { get; init; }
    public ITrophyEffect? LoadSpeedTrophy { get; init; }
    public IOwnershipModel? LoadSpeedTrophyOwnership { get; init; }
    public ITrophyEffect? WalkingSpeedTrophy { get; init; }
    public IOwnershipModel? WalkingSpeedTrophyOwnership { get; init; }
}
