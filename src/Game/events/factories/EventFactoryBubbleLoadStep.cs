/*
 * Points the player of a regular factory to the current event, with a bubble in the HUD column and
 * an arrow at the map button. Build fetches the feature tutorial's model once and passes it to
 * both halves, so the tutorial must already be in the loading context. The halves are independent:
 * either can be left out, leaving its property null, without stopping the other.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Tutorials;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// Frame 44, in a regular factory, after the event tutorials: the event bubble and the start arrow at the HUD's map button.
/// </summary>
public sealed class EventFactoryBubbleLoadStep(
    EventFactorySelectorModel selector,
    EventFactoryConfig config,
    HudFactory hud,
    ISceneManagementService sceneManagement,
    EventFactoryScreensFactory? screens = null) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.EventFactory, FactoryLoadOrder.InEventFactory.BubbleOrPopIn, Build)];

    public EventFactoryBubbleView? Bubble { get; private set; }
    public EventFactoryStartArrowController? StartArrow { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        // The mirror image of the badges panel's check: event factories get the panel and the
        // timer, the others get the bubble and the arrow.
        if (c.Factory.IsEventFactory()) return;
        var featureTutorial = c.Get<EventFactoryFeatureTutorial>().Model;
        BuildBubble(c, featureTutorial);
        BuildStartArrow(c, featureTutorial);
    }

    private void BuildBubble(FactoryLoadingContext c, TutorialModel featureTutorial)
    {
        var bubbles = c.Get<HudBubbleColumn>().Bubbles;
        // Without a bubble column in the HUD there is no bubble, yet the caller still goes on to
        // the start arrow.
        if (hud.CurrentBubbleSystemView is not { } column) return;
        var d = c.Disposer;
        var payload = c.PayloadSavegame;
        var eventFactories = payload.AllFactoriesSavegame.AllEventFactories;
        Bubble = EventFactoryBubbleView.Create(column.Transform);
        EventFactorySceneObjects.Owned(Bubble.SceneObject, d);
        Bubble.SelectorModel = selector;
        Bubble.EventFactoryFeatureTutorialModel = featureTutorial;
        // Looks at the first saved event factory alone; an empty list counts as not visited. The
        // value is copied once during the load, so a later change in the savegame does not reach
        // the bubble through it.
        Bubble.HasVisitedEventFactory = eventFactories.Count > 0 && eventFactories[0].WasOpened;
        Bubble.EventBubbleConfigs = config.EventBubbleConfigs;
        Bubble.EnterMapTutorialState = payload.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState;
        Bubble.HudBubbleSystemModel = bubbles.Model;
        Bubble.HudBubbleSystemController = bubbles.Controller;
        var facade = new SceneManagementFacade(sceneManagement, Scenes.Game, c.Factory);
        // The current event is read when the bubble is used, not now, so the map focuses on the
        // event current at that moment.
        Bubble.OpenMap = () => facade.ToMapForFocusedFactory(selector.CurrentEvent.CurrentValue.GetCurrentEventFactoryOrDefault());
        hud.AddBubbleView(Bubble);
        // Comes last because the view works with the properties assigned above.
        Bubble.Initialize(d);
    }

    /// <summary>The arrow at the HUD's map button while a new event's start screen waits on the map.</summary>
    private void BuildStartArrow(FactoryLoadingContext c, TutorialModel featureTutorial)
    {
        // The screens factory is optional; without it no arrow is built.
        if (screens == null) return;
        var hudView = c.Get<HudView>();
        var mapButton = FindByName(hudView.SceneObject, ChangeFactoryTemplates.MapButtonName);
        if (mapButton != null) StartArrow = screens.CreateEventFactoryStartArrowTutorial(selector, featureTutorial, mapButton.Transform, c.Disposer);
    }

    /// <summary>
    /// Searches depth first and returns the first match, or null. The root's own name is not
    /// tested, and a child's whole subtree is searched before its next sibling: with children A and
    /// B, a match inside A wins over B itself.
    /// </summary>
    private static Engine.SceneObject? FindByName(Engine.SceneObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            if (FindByName(child, name) is { } found) return found;
        }
        return null;
    }
}
