using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Seasons.Game;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using R3;

namespace _Scripts.Entities.Events.Seasons.Tutorials;

/// <summary>
/// The season's tutorials. Their models keep the stored state in event factories too. The unlock tutorial reveals the
/// season button (no arrow); the enter-season tutorial points at the season button (or the map's season building)
/// while a season runs that the player has not entered; the season scene completes it.
/// </summary>
public sealed class EventSeasonTutorialFactory(TutorialFactory tutorials, IEventBus eventBus)
{
    public const string UnlockTutorialName = "Unlock Event Seasons Tutorial";
    public const string EnterTutorialName = "Enter Event Season Tutorial";

    private TutorialModel Model(TutorialSavegame record, Factory factory) => tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(record, factory);

    /// <summary>The unlock tutorial with its overlay under <paramref name="arrowParent"/>: <paramref name="features"/> hidden until it starts, shown also with a panel open.</summary>
    public TutorialModel CreateUnlockEventSeasonsTutorial(TutorialSavegame record, Factory factory, ReadOnlyReactiveProperty<int>? slots, TutorialSavegame firstEventFactoryEntry,
        Transform arrowParent, List<SceneObject> features)
    {
        var model = Model(record, factory);
        tutorials.Own(new UnlockEventSeasonsTutorialController(record, firstEventFactoryEntry, slots));
        tutorials.CreateOverlayTutorialView(arrowParent, model, null, [.. features]).SceneObject.Name = UnlockTutorialName;
        return model;
    }

    /// <summary>The map's unlock tutorial: its model only.</summary>
    public TutorialModel CreateUnlockEventSeasonsTutorialForMap(TutorialSavegame record, Factory factory) => Model(record, factory);

    /// <summary>The enter-season tutorial with its overlay arrow under <paramref name="arrowParent"/>, hidden while any panel is open.</summary>
    public TutorialModel CreateStartEventSeasonTutorial(TutorialSavegame record, ITutorialModel unlockSeasons, ITutorialModel enterEventFactory,
        EventSeasonSelectorModel selector, Transform arrowParent, Factory factory, Scenes scene)
    {
        var model = Model(record, factory);
        var controller = tutorials.Own(new EnterEventSeasonTutorialController(model, eventBus, unlockSeasons, enterEventFactory, selector, scene));
        tutorials.CreateOverlayTutorialView(arrowParent, model, controller, null, hideOnAnyPanelOpened: true).SceneObject.Name = EnterTutorialName;
        return model;
    }

    /// <summary>The season scene's completion of the enter-season tutorial; no view.</summary>
    public EnterEventSeasonSceneTutorialController CreateEnterEventSeasonSceneTutorialController(TutorialSavegame record, Factory factory) =>
        tutorials.Own(new EnterEventSeasonSceneTutorialController(Model(record, factory), eventBus));
}
