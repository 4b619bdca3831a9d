using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Offers;

/// <summary>
/// The banner that shows the currencies a trophy offer brought, after the trophy-successful panel has closed, for
/// <see cref="CloseDelaySeconds"/>. A bundle counts only with an amount above 0 (other currency kinds are left out,
/// so a banner is never empty); a bundle that arrives while another is still pending adds its amounts, so nothing
/// that arrived is left unshown. A factory switch closes the banner.
/// </summary>
public sealed class TrophyOfferRewardBannerController : AbstractController, IRewardsReceivedController
{
    public const double CloseDelaySeconds = 3;

    private readonly CurrencyReceivedViewModel _model;
    private readonly IVisibleController _banner;
    private readonly IVisibleModel _trophySuccessful;
    private readonly TimeProvider _clock;
    private readonly SerialDisposable _closeTimer = new();
    private readonly Dictionary<District, double> _cash = new();
    private double _superCash, _skillPoints;

    public TrophyOfferRewardBannerController(CurrencyReceivedViewModel model, IVisibleController banner, IVisibleModel trophySuccessful, TimeProvider clock,
        IEventBus eventBus)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _banner = banner ?? throw new ArgumentNullException(nameof(banner));
        _trophySuccessful = trophySuccessful ?? throw new ArgumentNullException(nameof(trophySuccessful));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        ArgumentNullException.ThrowIfNull(eventBus);
        _closeTimer.AddTo(Disposer);
        trophySuccessful.Visible.Where(visible => !visible).Subscribe(_ => ShowIfPending()).AddTo(Disposer);
        eventBus.Receive<BeforeChangeFactoryEvent>().Subscribe(_ => Close()).AddTo(Disposer);
    }

    public bool HasPendingBanner { get; private set; }

    /// <summary>Adds a trophy offer's currencies to the pending banner; shown at once when the trophy-successful panel is already closed.</summary>
    public void ShowForBundle(ReceivedBundle bundle)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        if (!IapUtil.IsTrophyOffer(bundle.BundleId)) return;
        HasPendingBanner |= UpdateCurrencyReceivedAmount(bundle.Items);
        if (!_trophySuccessful.Visible.CurrentValue) ShowIfPending();
    }

    /// <summary>Adds the bundle's super cash, skill points and cash per regular district; true when any of them is above 0.</summary>
    public bool UpdateCurrencyReceivedAmount(IReadOnlyList<ReceivedBundleItem> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        var any = false;
        foreach (var item in items.Where(i => i.ItemType == IapItemType.Currency))
        {
            any |= Add(ref _superCash, item.GetAmount(RewardType.SuperCash, Factory.D1_F0_IronOreFactory));
            any |= Add(ref _skillPoints, item.GetAmount(RewardType.SkillPoints, Factory.D1_F0_IronOreFactory));
            foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
            {
                var amount = item.GetAmount(RewardType.Cash, CurrencyReceivedViewController.FirstFactoryOf(district));
                if (amount <= 0 || !double.IsFinite(amount)) continue;
                _cash[district] = _cash.GetValueOrDefault(district) + amount;
                any = true;
            }
        }
        return any;
    }

    private static bool Add(ref double sum, double amount)
    {
        if (amount <= 0 || !double.IsFinite(amount)) return false;
        sum += amount;
        return true;
    }

    private void ShowIfPending()
    {
        if (!HasPendingBanner) return;
        _model.SetAmounts(_superCash, _skillPoints, 0, 0, new Dictionary<District, double>(_cash), RecipeUpgradeLevel.Base);
        _superCash = _skillPoints = 0;
        _cash.Clear();
        HasPendingBanner = false;
        _banner.Open();
        _closeTimer.Disposable = Observable.Timer(TimeSpan.FromSeconds(CloseDelaySeconds), _clock).Subscribe(_ => Close());
    }

    private void Close()
    {
        _closeTimer.Disposable = null;
        _banner.Close(CloseSource.UiInteraction);
    }
}
