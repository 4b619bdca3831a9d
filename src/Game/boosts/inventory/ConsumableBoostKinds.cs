using _Scripts.Core.Boosts.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Consumables.Init;

namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>The consumable boost kinds of a factory load with their owned amounts and their controllers, and the table they were read from (frame 21).</summary>
public sealed record ConsumableBoostKinds(
    ConsumableBoostDataImporter Importer,
    Dictionary<ConsumableBoostType, ConsumableBoostModel> Models,
    Dictionary<ConsumableBoostType, ConsumableBoostController> Controllers);
