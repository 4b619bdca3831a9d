using _Scripts.Entities.FactoryFloor.Load;
using R3;

namespace _Scripts.Entities.Boosts.Factories;

/// <summary>
/// The boost offers' place in the boost build order: the boost offer bubble (and in an event factory the event boost
/// offer and its pop-up container), built by the features bound to <see cref="BoostBuildSteps.ConsumableBoostOffersFactorySlot"/>.
/// </summary>
public sealed class ConsumableBoostOffersFactory(IEnumerable<IBoostBuildSlot>? slots, BoostBuildLog log)
{
    public void CreateConsumableBoostOfferViews(CompositeDisposable disposer, FactoryLoadingContext? factoryLoad) =>
        BoostBuildSlots.Run(slots, BoostBuildSteps.ConsumableBoostOffersFactorySlot, new BoostBuildSlotContext(disposer, factoryLoad), log);
}
