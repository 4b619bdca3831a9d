using _Scripts.Entities.GameScene;
using _Scripts.Entities.LiveEvents;

namespace _Scripts.Services.Cheats;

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
