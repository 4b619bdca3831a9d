using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using R3;

namespace _Scripts.Entities.Goals.Received;

/// <summary>The bundle the purchase rewards panel shows and its lines in the bundle's order; <see cref="ContentsUpdated"/> fires once a bundle is filled in.</summary>
public sealed class IapBundleRewardsReceivedModel : AbstractModel
{
    private readonly ReactiveProperty<BundleId> _bundleId = new(default);
    private readonly List<ReceivedRewardItem> _items = new();
    private readonly Subject<Unit> _contentsUpdated = new();

    public IapBundleRewardsReceivedModel()
    {
        _bundleId.AddTo(Disposer);
        _contentsUpdated.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<BundleId> BundleId => _bundleId;
    public IReadOnlyList<ReceivedRewardItem> ReceivedRewardItems => _items;
    public Observable<Unit> ContentsUpdated => _contentsUpdated;

    public void Reset() => _items.Clear();
    public void SetBundleId(BundleId value) => _bundleId.Value = value;
    public void AddRewardItem(ReceivedRewardItem item) => _items.Add(item ?? throw new ArgumentNullException(nameof(item)));
    public void NotifyContentsUpdated() => _contentsUpdated.OnNext(Unit.Default);
}
