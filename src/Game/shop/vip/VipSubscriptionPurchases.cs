using System.Globalization;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Purchases.Ids;
using Engine.Storage;
using R3;

namespace _Scripts.Entities.Shop.Vip;

/// <summary>
/// The VIP subscriptions the player holds: per VIP subscription item, the end of its current period as the backend's
/// receipts last reported it. An item is bought while that end lies ahead; at the end it turns off (and asks for a new
/// check, which a renewal answers with a later end). The ends are kept in the stored setting
/// <see cref="StoredKey"/>, so VIP is there at the next start before the store has answered.
/// </summary>
public sealed class VipSubscriptionPurchases : IDisposable
{
    public const string StoredKey = "Vip.SubscriptionEnds";

    private readonly IKeyValueStore _store;
    private readonly TimeProvider _clock;
    private readonly Dictionary<ItemId, ReactiveProperty<bool>> _bought = new();
    private readonly Dictionary<ItemId, DateTime> _ends = new();
    private readonly Dictionary<ItemId, ITimer> _timers = new();
    private readonly Subject<ItemId> _expired = new();

    public VipSubscriptionPurchases(IKeyValueStore store, TimeProvider clock)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        foreach (var item in ItemIdUtils.VipSubscriptionItems) _bought[item] = new ReactiveProperty<bool>(false);
        foreach (var (item, end) in Read()) SetEnd(item, end, persist: false);
    }

    public IReadOnlyList<ItemId> Items => ItemIdUtils.VipSubscriptionItems;

    /// <summary>Fires when a held subscription reaches the end of its period (the purchase service checks for a renewal).</summary>
    public Observable<ItemId> Expired => _expired;

    public ReadOnlyReactiveProperty<bool> IsBought(ItemId item) =>
        _bought.TryGetValue(item, out var p) ? p : throw new ArgumentOutOfRangeException(nameof(item), item, "No VIP subscription item.");

    public DateTime? EndOf(ItemId item) => _ends.TryGetValue(item, out var end) ? end : null;

    /// <summary>The subscription item processor's mark: bought now, for a day until the backend reports the period's end.</summary>
    public void MarkBought(ItemId item)
    {
        if (_ends.TryGetValue(item, out var end) && end > Now) return;
        SetEnd(item, Now.AddDays(1), persist: true);
    }

    /// <summary>The backend's current end of <paramref name="item"/>'s period; null or a past end turns it off.</summary>
    public void SetEnd(ItemId item, DateTime? endUtc) => SetEnd(item, endUtc, persist: true);

    private DateTime Now => _clock.GetUtcNow().UtcDateTime;

    private void SetEnd(ItemId item, DateTime? endUtc, bool persist)
    {
        if (!_bought.TryGetValue(item, out var bought)) throw new ArgumentOutOfRangeException(nameof(item), item, "No VIP subscription item.");
        if (_timers.Remove(item, out var old)) old.Dispose();
        if (endUtc is { } end && end > Now)
        {
            _ends[item] = end;
            bought.Value = true;
            _timers[item] = _clock.CreateTimer(_ => Expire(item), null, end - Now, Timeout.InfiniteTimeSpan);
        }
        else
        {
            _ends.Remove(item);
            bought.Value = false;
        }
        if (persist) Write();
    }

    private void Expire(ItemId item)
    {
        SetEnd(item, null, persist: true);
        _expired.OnNext(item);
    }

    private IEnumerable<(ItemId, DateTime)> Read()
    {
        foreach (var entry in _store.GetString(StoredKey).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split('=');
            if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                && long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) && ticks > 0 && ticks <= DateTime.MaxValue.Ticks
                && ItemIdUtils.IsVipSubscription((ItemId)id))
                yield return ((ItemId)id, new DateTime(ticks, DateTimeKind.Utc));
        }
    }

    private void Write()
    {
        _store.SetString(StoredKey, string.Join(';', _ends.Select(e => $"{(int)e.Key}={e.Value.Ticks.ToString(CultureInfo.InvariantCulture)}")));
        _store.Save();
    }

    public void Dispose()
    {
        foreach (var t in _timers.Values) t.Dispose();
        _timers.Clear();
        foreach (var p in _bought.Values) p.Dispose();
        _expired.Dispose();
    }
}
