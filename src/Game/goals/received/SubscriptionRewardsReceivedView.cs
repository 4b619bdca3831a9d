using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// Reveals the subscription's items on the purchase rewards panel one after another: when the panel opens for a
/// subscription every item and its shine hide; after <see cref="SubscriptionRewardsAnimationConfig.InitialAnimationDelay"/>
/// the items appear in order, <see cref="SubscriptionRewardsAnimationConfig.DelayBetweenRewardItems"/> apart, and one
/// such delay after the last all shines show.
/// </summary>
public sealed class SubscriptionRewardsReceivedView : AbstractView
{
    public sealed record HorizontalRewardItem(SceneObject Parent, SceneObject? ShineParent);

    // Made anew at each set-up: a pooled view is set up again after its scene's disposer ended the last one.
    private SerialDisposable _sequence = new();

    public IVisibleModel? VisibleModel { get; set; }
    public IapBundleRewardsReceivedModel? Model { get; set; }
    public SubscriptionRewardsAnimationConfig? Config { get; set; }
    public TimeProvider? Clock { get; set; }
    public List<SubscriptionRewardsReceivedView.HorizontalRewardItem> Items { get; } = new();

    protected override void Setup()
    {
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the subscription view has no visible model.");
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the subscription view has no rewards model.");
        _ = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the subscription view has no animation configuration.");
        _ = Clock ?? throw new InvalidOperationException(SceneObject.Name + ": the subscription view has no clock.");
        _sequence = new SerialDisposable().AddTo(Disposer!);
        visible.Visible.Where(v => v && RewardsReceivedRouting.IsSubscription(model.BundleId.CurrentValue)).Subscribe(_ => Play()).AddTo(Disposer!);
    }

    private void Play()
    {
        var c = Config!;
        _sequence.Disposable = null;
        foreach (var item in Items)
        {
            item.Parent.Transform.LocalScale = Vector3.Zero;
            item.Parent.SetActive(false);
            item.ShineParent?.SetActive(false);
        }
        var steps = new CompositeDisposable();
        _sequence.Disposable = steps;
        double t = c.InitialAnimationDelay;
        foreach (var item in Items)
        {
            At(t, () =>
            {
                item.Parent.SetActive(true);
                item.Parent.Transform.LocalScale = Vector3.One;
            }, steps);
            t += c.DelayBetweenRewardItems;
        }
        At(t, () =>
        {
            foreach (var item in Items) item.ShineParent?.SetActive(true);
        }, steps);
    }

    private void At(double seconds, Action action, CompositeDisposable steps) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), Clock!).Subscribe(_ => action()).AddTo(steps);

    protected override void Localize() { }

    protected override void OnDispose() { }
}
