using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>Lets the slots of any factory rise with cash and keeps their level-up flags current; the map builds one per regular factory.</summary>
public sealed class SlotsMapController(SlotsModel slotsModel, ICurrencyModel cashModel, ICurrencyController cashController,
    LevelCostReductionModel reduction, IEventBus eventBus) : LevelController(slotsModel, cashModel, cashController, reduction, eventBus);
