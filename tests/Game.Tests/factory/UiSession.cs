using Engine;
using Engine.Input;
using Engine.Runtime;
using Engine.UI;
using Game.Tests.localization;
using R3;

namespace Game.Tests.factory;

/// <summary>A headless host with a canvas, the mouse as an injector and the shipped terms in English.</summary>
internal sealed class UiSession : IDisposable
{
    private readonly LocalizationFixture _localization = new();
    private readonly UiSystem _ui;

    private readonly string _dataDirectory = Path.Combine(Path.GetTempPath(), "brightworks-economy-" + Guid.NewGuid());

    public UiSession()
    {
        Host = new HeadlessHost(new GameHostOptions { DataDirectory = _dataDirectory });
        _ui = new UiSystem(Host, Input);
        Canvas = UiBuilder.CreateCanvas("Economy Canvas", 0, Host.Scenes.PersistentScene).SceneObject;
    }

    public HeadlessHost Host { get; }
    public InputInjector Input { get; } = new();
    public SceneObject Canvas { get; }
    public CompositeDisposable Disposer { get; } = new();

    public void Tap(Component target, float atFraction = 0.5f)
    {
        var r = target.GetComponent<RectTransform>()!.ScreenRect;
        Input.Tap(new System.Numerics.Vector2(r.X + r.Width * atFraction, r.Y + r.Height / 2));
        Host.RunFrames(3);
    }

    public void Dispose()
    {
        Disposer.Dispose();
        _ui.Dispose();
        Host.Dispose();
        _localization.Dispose();
        // The host makes its data folder; each session's is its own, so it goes with the session.
        if (Directory.Exists(_dataDirectory)) Directory.Delete(_dataDirectory, recursive: true);
    }
}
