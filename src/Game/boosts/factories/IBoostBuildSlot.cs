using _Scripts.Entities.FactoryFloor.Load;
using R3;

namespace _Scripts.Entities.Boosts.Factories;

/// <summary>
/// A build that a feature outside the boost factories runs at a named place of the boost build order
/// (<see cref="global::_Scripts.Entities.Boosts.Factories.BoostBuildSteps"/>). Bind it in the scene's context; every slot of the place's name runs there.
/// </summary>
public interface IBoostBuildSlot
{
    string Slot { get; }

    void Build(BoostBuildSlotContext context);
}

/// <summary>What a slot builds with: the scene's disposer and, in a factory load, its loading context.</summary>
public sealed record BoostBuildSlotContext(CompositeDisposable Disposer, FactoryLoadingContext? FactoryLoad);

/// <summary>Runs the slots of one place in the order and records the place.</summary>
public static class BoostBuildSlots
{
    public static void Run(IEnumerable<IBoostBuildSlot>? slots, string slot, BoostBuildSlotContext context, BoostBuildLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        foreach (var filler in slots ?? [])
            if (filler.Slot == slot) filler.Build(context);
        log.Record(slot);
    }
}
