using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// The daily deals' header in the shop: its title and the time left until the deals change at the next local
/// midnight, rewritten every second (the first time one second after set-up). It sits on the section's category, which
/// stays active, and shows the header exactly while the deals' row is shown.
/// </summary>
public sealed class DailyDealsSectionHeaderView : AbstractView
{
    public Text? TitleText { get; set; }
    public Text? DescriptionText { get; set; }
    public ITimeService? TimeService { get; set; }
    public TimeProvider? Clock { get; set; }

    /// <summary>The header's object and the deals' row, whose visibility the header follows.</summary>
    public SceneObject? Header { get; set; }
    public SceneObject? Section { get; set; }

    private bool _started;

    protected override void Setup()
    {
        if (TimeService == null) throw new InvalidOperationException(SceneObject.Name + ": the daily deals' header has no time service.");
        Observable.Interval(TimeSpan.FromSeconds(1), Clock ?? TimeProvider.System).Subscribe(_ =>
        {
            _started = true;
            Localize();
        }).AddTo(Disposer!);
    }

    /// <summary>Seconds from <paramref name="localNow"/> to the next local midnight.</summary>
    public static double SecondsUntilNextDay(DateTime localNow) => (localNow.Date.AddDays(1) - localNow).TotalSeconds;

    protected override void Localize()
    {
        if (!_started || TimeService == null) return;
        if (TitleText != null) TitleText.Value = LocalizationService.DailyDeals();
        if (DescriptionText != null) DescriptionText.Value = LocalizationService.DailyDealsSectionDescription(SecondsUntilNextDay(TimeService.ClientLocalNow));
    }

    protected override void LateUpdate()
    {
        if (Header != null && Section != null && Header.ActiveSelf != Section.ActiveSelf) Header.SetActive(Section.ActiveSelf);
    }

    protected override void OnDispose() { }
}
