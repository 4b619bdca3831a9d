using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Slots;

namespace _Scripts.Entities.Map.ChangeFactory;

/// <summary>
/// What factory switching builds for every regular factory in a factory load (frame 19): its slots, its ownership, its
/// change-factory model and price; the second factory's, which the first factory's tutorials offer; and the first
/// factory's work-faster skill level, none while the skills have no rows.
/// </summary>
public sealed record FactorySwitching(
    Dictionary<Factory, SlotsModel> Slots,
    Dictionary<Factory, IOwnershipModel> Ownerships,
    Dictionary<Factory, ChangeFactoryModel> ChangeFactoryModels,
    Dictionary<Factory, ConstantPriceModel> Prices,
    IOwnershipModel FactoryTwoOwnership,
    ConstantPriceModel FactoryTwoPrice,
    ChangeFactoryModel FactoryTwoChangeFactoryModel,
    LevelModel? FactoryOneSkillLevel);
