using _Scripts.Entities.FactoryFloor.Load;
using R3;

namespace _Scripts.Entities.Boosts.Factories;

/// <summary>
/// The boost tutorials' place in the boost build order: the buy and the use tutorial and the post-tutorial highlight
/// controller, built by the features bound to <see cref="BoostBuildSteps.ConsumableBoostsTutorialFactorySlot"/> once
/// the shop items and the inventory items they point at exist.
/// </summary>
public sealed class ConsumableBoostsTutorialFactory(IEnumerable<IBoostBuildSlot>? slots, BoostBuildLog log)
{
    public void CreateConsumableBoostTutorialBundles(CompositeDisposable disposer, FactoryLoadingContext? factoryLoad) =>
        BoostBuildSlots.Run(slots, BoostBuildSteps.ConsumableBoostsTutorialFactorySlot, new BoostBuildSlotContext(disposer, factoryLoad), log);
}
