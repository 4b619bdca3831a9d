using _Scripts.Entities.Currencies;
using _Scripts.Entities.Levels;
using _Scripts.Services.EventBus;

namespace _Scripts.Entities.Slots;

/// <summary>Lets the slots of any factory rise with cash and keeps their level-up flags current; the map builds one per regular factory.</summary>
public sealed class SlotsMapController(SlotsModel slotsModel, ICurrencyModel cashModel, ICurrencyController cashController,
    LevelCostReductionModel reduction, IEventBus eventBus) : LevelController(slotsModel, cashModel, cashController, reduction, eventBus);
