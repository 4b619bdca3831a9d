using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using Engine;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The end screen of the current event, shown over the tree when the event ends while the tree is open; leaving it
/// from an event factory leads to the first factory. The live events build it.
/// </summary>
public interface ISkillTreeEventEndScreen
{
    /// <summary>Builds the end screen under <paramref name="parent"/>, hidden until the event ends; it and its controller join <paramref name="disposer"/>.</summary>
    AbstractView Build(Transform parent, SceneManagementFacade scenes, Factory currentFactory, CompositeDisposable disposer);
}
