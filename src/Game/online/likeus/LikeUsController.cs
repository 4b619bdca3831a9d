using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Services.Online.LikeUs;

/// <summary>
/// The one-time like-us panel: once its unlock tutorial is done it asks to be shown (once per save game) and, a moment
/// after it has shown, thanks the player with super cash (once per save game). It opens by itself, so it asks through
/// <c>showPanel</c> (the scene's panel queue, which lets it take its turn among the start's pop-ups); without one it
/// opens at once. <see cref="Open"/> is the visit: it closes the panel and opens the game's page; it grants nothing. A
/// game ended within that moment pays the reward at its next load; one ended before the panel's turn shows it then.
/// </summary>
public sealed class LikeUsController : AbstractController
{
    private readonly ICurrencyController _superCash;
    private readonly IOwnershipModel _rewarded;
    private readonly VisibleController _panel;
    private readonly IEventBus _eventBus;
    private readonly IUrlOpener _opener;
    private readonly string _pageUrl;
    private readonly LikeUsConfig _config;
    private readonly Subject<double> _onSuperCashRewarded = new();

    public LikeUsController(ICurrencyController superCash, IOwnershipModel rewarded, VisibleController panel, IVisibleModel panelVisible,
        IOwnershipModel panelOpened, TutorialBaseModel unlockTutorial, IEventBus eventBus, IUrlOpener opener, string pageUrl, LikeUsConfig config,
        TimeProvider clock, Action? showPanel = null)
    {
        _superCash = superCash ?? throw new ArgumentNullException(nameof(superCash));
        _rewarded = rewarded ?? throw new ArgumentNullException(nameof(rewarded));
        _panel = panel ?? throw new ArgumentNullException(nameof(panel));
        ArgumentNullException.ThrowIfNull(panelVisible);
        ArgumentNullException.ThrowIfNull(panelOpened);
        ArgumentNullException.ThrowIfNull(unlockTutorial);
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _opener = opener ?? throw new ArgumentNullException(nameof(opener));
        _pageUrl = pageUrl ?? throw new ArgumentNullException(nameof(pageUrl));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        ArgumentNullException.ThrowIfNull(clock);
        Disposer.Add(_onSuperCashRewarded);

        var delay = TimeSpan.FromSeconds(config.RewardDelaySeconds);
        var reward = new SerialDisposable().AddTo(Disposer);
        // The panel was shown but the game ended before the reward came: it comes now.
        if (panelOpened.IsPurchased.CurrentValue && !rewarded.IsPurchased.CurrentValue && unlockTutorial.CurrentState.CurrentValue == TutorialState.AfterTutorial)
            reward.Disposable = Observable.Timer(delay, clock).Subscribe(_ => GiveRewardOnce());
        // The reward follows the panel's first showing, however long it waited for its turn.
        panelVisible.Visible.Where(v => v).Take(1).Subscribe(_ =>
        {
            panelOpened.SetIsPurchased(true);
            if (!rewarded.IsPurchased.CurrentValue) reward.Disposable = Observable.Timer(delay, clock).Subscribe(_ => GiveRewardOnce());
        }).AddTo(Disposer);
        var show = showPanel ?? _panel.Open;
        unlockTutorial.CurrentState.Where(s => s == TutorialState.AfterTutorial && !panelOpened.IsPurchased.CurrentValue).Take(1)
            .Subscribe(_ => show()).AddTo(Disposer);
    }

    /// <summary>Each amount of super cash granted, as it is granted (the panel's particles follow it).</summary>
    public Observable<double> OnSuperCashRewarded => _onSuperCashRewarded;

    /// <summary>Grants the reward and marks it granted; call it only while it is not yet granted.</summary>
    public void GiveSuperCashReward()
    {
        _rewarded.SetIsPurchased(true);
        _superCash.Earn(_config.SuperCashReward, CurrencyGainLocation.LikeUsOnFacebookReward);
        _eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
        _onSuperCashRewarded.OnNext(_config.SuperCashReward);
    }

    /// <summary>The visit: closes the panel and opens the game's page in the browser.</summary>
    public void Open()
    {
        _eventBus.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        _panel.Close(CloseSource.UiInteraction);
        _opener.Open(_pageUrl);
    }

    private void GiveRewardOnce()
    {
        if (!_rewarded.IsPurchased.CurrentValue) GiveSuperCashReward();
    }
}
