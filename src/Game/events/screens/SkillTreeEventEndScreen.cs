using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using R3;

namespace _Scripts.Entities.Events.Screens;

/// <summary>
/// The event end screen in the skill tree, over the selector's current event; its continue leaves an event factory for
/// the first factory, with the stored event factory (the first one stored) as the one left.
/// </summary>
public sealed class SkillTreeEventEndScreen(EventFactoryScreensFactory screens, EventFactorySelectorModel selector, BaseSavegame savegame) : ISkillTreeEventEndScreen
{
    public AbstractView Build(Transform parent, SceneManagementFacade scenes, Factory currentFactory, CompositeDisposable disposer)
    {
        var eventFactories = savegame.PayloadSavegame.AllFactoriesSavegame.AllEventFactories;
        return screens.CreateEventEndTutorial(parent, selector, eventFactories.Count > 0 ? eventFactories[0] : null, scenes, Scenes.SkillTree, currentFactory,
            disposer).View;
    }
}
