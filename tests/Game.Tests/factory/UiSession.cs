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

    public UiSession()
    {
        Host = new HeadlessHost(new GameHostOptions { DataDirectory = Path.Combine(Path.GetTempPath(), "brightworks-economy-" + Guid.NewGuid()) });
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
    }
}
