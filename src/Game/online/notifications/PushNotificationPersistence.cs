using Engine.Storage;
using R3;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The player's notification settings in the stored settings, read once when made and written (and the store saved)
/// at every change: whether notifications are on (<see cref="PushNotificationsEnabledKey"/>, 1 or 0, on unless
/// switched off) and the seconds until the free-super-cash notification (kept as a 32-bit float, 0 unless set).
/// </summary>
public sealed class PushNotificationPersistence : IDisposable
{
    public const string PushNotificationsEnabledKey = "PushNotificationsEnabled";
    public const string SecondsUntilFreeSuperCashPushNotificationKey = "PushNotificationsSecondsUntilFreeSuperCashPushNotification";

    private readonly IKeyValueStore _settings;
    private readonly CompositeDisposable _disposer = new();

    public PushNotificationPersistence(IKeyValueStore settings)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        PushNotificationsEnabled = new ReactiveProperty<bool>(_settings.GetInt(PushNotificationsEnabledKey, 1) != 0).AddTo(_disposer);
        SecondsUntilFreeSuperCashPushNotification =
            new ReactiveProperty<double>(_settings.GetFloat(SecondsUntilFreeSuperCashPushNotificationKey, 0f)).AddTo(_disposer);
        PushNotificationsEnabled.Skip(1).Subscribe(on =>
        {
            _settings.SetInt(PushNotificationsEnabledKey, on ? 1 : 0);
            _settings.Save();
        }).AddTo(_disposer);
        SecondsUntilFreeSuperCashPushNotification.Skip(1).Subscribe(seconds =>
        {
            _settings.SetFloat(SecondsUntilFreeSuperCashPushNotificationKey, (float)seconds);
            _settings.Save();
        }).AddTo(_disposer);
    }

    public ReactiveProperty<bool> PushNotificationsEnabled { get; }

    public ReactiveProperty<double> SecondsUntilFreeSuperCashPushNotification { get; }

    public void Dispose() => _disposer.Dispose();
}
