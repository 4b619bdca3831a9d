/*
 * Wires the UI shell by hand for tests and takes it down again in Dispose. The bus, the key
 * injector and the delay switch are property initialisers, so they exist before the constructor
 * body passes them on. The body then builds in order of need: host, disposal and scene root, input
 * and back key, then the factories that take these. Tests create panels on the one shared
 * PanelSystem, move time on with RunSeconds or PressBackKey, and read the audio events gathered in
 * Sounds.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.DeviceOffsets;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Shell;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Startup.Device;
using Engine;
using Engine.Runtime;
using R3;

namespace Game.Tests.Ui;

/// <summary>
/// The UI shell of one scene on a headless host: bus, scene disposer, panel system, back key (with a factory
/// loaded) and the factories, with a scene root in the host's persistent scene so views get its clock and frames.
/// </summary>
public sealed class UiShellFixture : IDisposable
{
    /// <summary>
    /// With factoryReady false the load event is held back, so a test can begin before the factory
    /// is there and publish it on Bus itself. Otherwise it goes out once the gate and the back key
    /// have been given the bus, so whatever they subscribed while being built hears it.
    /// </summary>
    public UiShellFixture(bool factoryReady = true)
    {
        Host = new HeadlessHost(new GameHostOptions { DataDirectory = Directory.CreateTempSubdirectory("ui-shell-").FullName });
        Disposal = new SceneDisposalService(Bus);
        Root = Host.Scenes.PersistentScene.CreateObject("SceneRoot").AddComponent<SceneRoot>();
        Gate = new FactoryReadyGate(Bus);
        _input = Engine.Input.Input.Install(Host, Keys, out _);
        BackButton = new EscapeKeyBackButtonService(Host, Bus);
        BackButton.Initialize();
        BackButton.SetIsEnabled(true);
        Holds = new BackButtonHolds(BackButton);
        if (factoryReady) Bus.Publish(new OnFactoryInitializedEvent());
        Visible = new VisibleFactory(Disposal, Scenes.Game, BackButton);
        Features = new VisibleFeatureFactory(Disposal, Scenes.Game, Bus, Holds, Host.Clock, Delays);
        Panels = new PanelFactory(Disposal, Scenes.Game, Bus, Host.FrameRunner, Visible, Features, BackButton);
        Devices = new DeviceSpecificFactory(Disposal, Scenes.Game);
        PanelSystem = Panels.CreatePanelSystemModel();
        Sounds = new List<PlayAudioEvent>();
        Bus.Receive<PlayAudioEvent>().Subscribe(Sounds.Add);
    }

    public HeadlessHost Host { get; }
    public ReactiveEventBus Bus { get; } = new();
    public SceneDisposalService Disposal { get; }
    public SceneRoot Root { get; }
    public FactoryReadyGate Gate { get; }
    public EscapeKeyBackButtonService BackButton { get; }
    public BackButtonHolds Holds { get; }
    public Engine.Input.InputInjector Keys { get; } = new();
    public VisibleFactory Visible { get; }
    public VisibleFeatureFactory Features { get; }

    /// <summary>This game's delay switch, as the project installer binds it.</summary>
    public VisibleDelayConfig Delays { get; } = new();
    public PanelFactory Panels { get; }
    public DeviceSpecificFactory Devices { get; }
    public PanelSystemModel PanelSystem { get; }
    public List<PlayAudioEvent> Sounds { get; }

    /// <summary>
    /// The flags change order on the way: the factory takes close button, dark fader, stackable.
    /// All three are bools, so a mix-up would still compile.
    /// </summary>
    public McBundle<VisibleModel, PanelController> Panel(bool stackable = false, bool closeButton = false, bool darkFader = false) =>
        Panels.CreatePanelMcBundle(PanelSystem, closeButton, darkFader, stackable);

    public SceneObject Object(string name) => Host.Scenes.PersistentScene.CreateObject(name);

    public void RunSeconds(double seconds) => Host.RunFor(seconds);

    /// <summary>Presses Escape, the back key, and runs the frame that reads it.</summary>
    public void PressBackKey()
    {
        Keys.Key(Engine.Input.KeyCode.Escape);
        Host.RunFrames(1);
    }

    private readonly IDisposable _input;

    /// <summary>
    /// Goes from the scene outwards: what the scene registered is released while the back key,
    /// input and host still work, then the services go, and the host last.
    /// </summary>
    public void Dispose()
    {
        Bus.Publish(new DisposeGameSceneEvent());
        Disposal.GetSceneDisposer(Scenes.Game).Dispose();
        BackButton.Dispose();
        _input.Dispose();
        Gate.Dispose();
        Disposal.Dispose();
        // The path is read while the host is alive but used only after it is disposed, when it no
        // longer holds files in the folder. An IOException from the delete is swallowed, so a
        // leftover temporary folder does not fail a test; other exceptions still surface.
        var data = Host.Data.Root;
        Host.Dispose();
        try { Directory.Delete(data, true); } catch (IOException) { }
    }
}
