using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.PopIn;

/// <summary>
/// A pop-in notification: a strip at the top of the screen, over the game, that shows while its panel is open and
/// closes itself <see cref="Seconds"/> after it opened. Its content sits under <see cref="ItemParent"/>.
/// </summary>
public sealed class PopInNotificationView : AbstractView
{
    // Made anew by each set-up: a pooled pop-in is set up again for each showing, and the last set-up's disposer has
    // disposed the holder it was given (a disposed holder drops the closing timer at once, so the pop-in would stay).
    private SerialDisposable _timer = new();

    public Engine.Transform? ItemParent { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }
    public double Seconds { get; set; } = 3;
    public TimeProvider? Clock { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        _timer = new SerialDisposable().AddTo(d);
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-in has no visible model.");
        var clock = Clock ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-in has no clock.");
        visible.Visible.Subscribe(v =>
        {
            SceneObject.SetActive(v);
            _timer.Disposable = v
                ? Observable.Timer(TimeSpan.FromSeconds(Seconds), clock).Subscribe(_ => Panel?.Close(CloseSource.UiInteraction))
                : null;
        }).AddTo(d);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
