using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.FactoryFloor.Load;

namespace _Scripts.Services.Debug.Events;

/// <summary>Hands the live-event cheats the save game's events and seasons (and the live event selector, when the scene has one) at the end of every factory load.</summary>
public sealed class EventCheatsLoadStep(EventFactoryCheats events, EventSeasonCheats seasons, Engine.Injection.DiContainer container) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 110, Register)];

    private void Register(FactoryLoadingContext context)
    {
        events.Setup(context.PayloadSavegame.AllEventsSavegame, container.TryResolve<EventFactorySelectorModel>());
        seasons.Setup(context.PayloadSavegame.AllEventSeasonsSavegame);
    }
}
