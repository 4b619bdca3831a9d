/*
 * Gives tutorial tests a headless host, a scene root, a panel model and an initialized
 * TutorialFactory, wired together over one event bus. Tests build models and views through
 * Factory, open panels through Panels, read arrow counts from System and run frames on Host. The
 * owner must dispose it, which ends the game scene before the services and the host go.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using Engine.Runtime;

namespace Game.Tests.Ui.Tutorials;

/// <summary>A headless host with one game scene, its panel system and a tutorial factory over it.</summary>
public sealed class TutorialSceneKit : IDisposable
{
    /// <summary>
    /// Host and Panels come from property initializers, which run before this body, so they can be
    /// used here. The bus comes first because the disposal service and the factory take it.
    /// </summary>
    public TutorialSceneKit()
    {
        Bus = new ReactiveEventBus(new MessageBroker());
        Disposal = new SceneDisposalService(Bus);
        Root = Host.Scenes.PersistentScene.CreateObject("GameRoot").AddComponent<SceneRoot>();
        System = new TutorialSystemStateController(new TutorialSystemStateModel());
        Factory = new TutorialFactory(Disposal, Scenes.Game, Bus, Root, ShippedUiConfigs.Tutorial(), Panels, System);
        Factory.Initialize();
    }

    public HeadlessHost Host { get; } = new();
    public IEventBus Bus { get; }
    public SceneDisposalService Disposal { get; }
    public SceneRoot Root { get; }
    public PanelSystemModel Panels { get; } = new();
    public TutorialSystemStateController System { get; }
    public TutorialFactory Factory { get; }

    public static TutorialSavegame Saved(TutorialState state) => new(new TutorialSavegameData { TutorialState = (int)state });

    /// <summary>
    /// Hangs the new object below the scene root, so it belongs to the hosted scene.
    /// </summary>
    public SceneObject Object(string name)
    {
        var o = new SceneObject(name);
        o.SetParent(Root.SceneObject, false);
        return o;
    }

    /// <summary>
    /// The event goes out first, while the disposal service and the host still exist to carry out
    /// the scene's teardown; the host goes last.
    /// </summary>
    public void Dispose()
    {
        Bus.Publish(new DisposeGameSceneEvent());
        Disposal.Dispose();
        Host.Dispose();
    }
}
