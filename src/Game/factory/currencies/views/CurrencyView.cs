using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Ui.Tweeners;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Currencies.Views;

/// <summary>
/// A currency display of the head-up display: shows the amount minus what is still flying towards it, never below
/// zero, and punches each time an arriving particle releases some of the buffer.
/// </summary>
public sealed class CurrencyView : AbstractView
{
    private double _lastBufferedAmount;

    public CurrencyViewType CurrencyType { get; set; }
    public ICurrencyModel? CurrencyModel { get; set; }
    public CurrencyBufferModel? BufferModel { get; set; }
    public PunchScaleEffectView? UpgradePunchView { get; set; }
    public RectTransform? ParticlesTarget { get; set; }
    public Text? AmountText { get; set; }
    public Text? LabelText { get; set; }

    public double ShownAmount => Math.Max(0, (CurrencyModel?.Amount.CurrentValue ?? 0) - (BufferModel?.BufferedAmount.CurrentValue ?? 0));

    protected override void Setup()
    {
        var model = CurrencyModel ?? throw new InvalidOperationException(SceneObject.Name + ": the currency display has no currency.");
        model.Amount.Subscribe(_ => RefreshTexts()).AddTo(Disposer!);
        BufferModel?.BufferedAmount.Subscribe(buffered =>
        {
            if (buffered < _lastBufferedAmount) UpgradePunchView?.RenderPunch();
            _lastBufferedAmount = buffered;
            RefreshTexts();
        }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (CurrencyModel != null) RefreshTexts();
    }

    protected override void OnDispose() { }

    public void RefreshTexts()
    {
        var shown = ShownAmount;
        var (amount, label) = CurrencyType switch
        {
            CurrencyViewType.Money => (LocalizationService.Amount(shown, false), null),
            CurrencyViewType.SuperCash => (LocalizationService.RoundedAmount(shown), null),
            CurrencyViewType.SkillPoint => (LocalizationService.Amount(shown, true), null),
            CurrencyViewType.Prestige => (LocalizationService.Amount(shown, false), EconomyLocalization.Term(LocaKeys.PrestigeButton)),
            CurrencyViewType.EventTickets => (LocalizationService.Amount(shown, false), null),
            CurrencyViewType.SuperGems => (LocalizationService.Amount(shown, false), (string?)EconomyLocalization.Term(LocaKeys.SuperGems)),
            _ => throw new ArgumentOutOfRangeException(nameof(CurrencyType), CurrencyType, "Unknown CurrencyViewType: " + CurrencyType),
        };
        if (AmountText != null) AmountText.Value = amount;
        if (label != null && LabelText != null) LabelText.Value = label;
    }

    /// <summary>
    /// Whether a localization view on the display names the currency over <see cref="LabelText"/> (cash, super
    /// cash, skill points, event tickets; the currency factory puts it there); the prestige stars and the super gems
    /// have none and this view writes their names.
    /// </summary>
    public static bool HasLabelLocalization(CurrencyViewType type) =>
        type is CurrencyViewType.Money or CurrencyViewType.SuperCash or CurrencyViewType.SkillPoint or CurrencyViewType.EventTickets;
}
