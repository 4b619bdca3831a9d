using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.RecipeOffers;
using _Scripts.Entities.Events.Tutorials;
using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;

namespace _Scripts.Entities.Events.Factories;

/// <summary>The factory scene's event factories: the shared event bindings, the factories of the event-factory tutorials and the HUD timer, the event load steps, the ticket doubler's pop-up and the event recipe-upgrade offers.</summary>
public sealed class EventFactorySceneInstaller : Installer
{
    public override void InstallBindings()
    {
        EventFactoryBindings.BindShared(Container);
        Container.Bind<EventFactoryTutorialFactory>().AsSingle();
        Container.Bind<EventFactoryHudFactory>().AsSingle();
        Container.BindFactoryLoadStep<EventFactoryLoadStep>();
        Container.BindFactoryLoadStep<EventTicketCounterLoadStep>();
        Container.BindFactoryLoadStep<EventFactoryBubbleLoadStep>();
        Container.BindFactoryLoadStep<EventObjectivePopInLoadStep>();
        Container.BindFactoryLoadStep<EventBadgesPanelLoadStep>();
        Container.BindFactoryLoadStep<EventFactoryScreensLoadStep>();
        Container.BindFactoryLoadStep<EventBadgeTotalLoadStep>();
        Container.BindFactoryLoadStep<EventTicketDoublerLoadStep>();
        Container.BindFactoryLoadStep<EventRecipeUpgradeOffersLoadStep>();
    }
}
