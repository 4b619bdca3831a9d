using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Selection;

/// <summary>
/// One factory in the prestige selection: its name, prestige level (from level 1), income factor, the next-prestige
/// badge of its district (its <see cref="NextPrestigeInDistrictView"/>), the idle income it earns a minute while away,
/// and its prestige button (hidden at the maximum level, shining while affordable), which selects the factory and opens
/// the confirmation. The whole item shows only while the factory is owned.
/// </summary>
public sealed class PrestigeSelectionItemView : AbstractView
{
    public Text? NameText { get; set; }
    public Text? LevelText { get; set; }
    public Text? BoostText { get; set; }
    public Text? BoostLabel { get; set; }
    public Text? IdleCashText { get; set; }
    public Text? IdleCashLabel { get; set; }
    public Image? StarIcon { get; set; }
    public Image? ResourceIcon { get; set; }
    public NextPrestigeInDistrictView? NextPrestigeBadge { get; set; }
    public SceneObject? Shine { get; set; }
    public Button? PrestigeButton { get; set; }
    public Text? ButtonLabel { get; set; }

    public Factory Factory { get; set; }
    public PrestigeSelectionController? Selection { get; set; }
    public PrestigeModel? PrestigeModel { get; set; }
    public LevelModel? LevelModel { get; set; }
    public IOwnershipModel? Ownership { get; set; }
    public IVisibleController? Confirmation { get; set; }
    /// <summary>The factory's boosted idle cash a second while away; the item shows it a minute.</summary>
    public ReadOnlyReactiveProperty<double>? IdleCashPerSecond { get; set; }
    public string? StarIconSprite { get; set; }
    /// <summary>The sprite of the resource the factory imports, which its idle income comes from.</summary>
    public string? ResourceIconSprite { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = PrestigeModel ?? throw new InvalidOperationException(SceneObject.Name + ": no prestige model.");
        var level = LevelModel ?? throw new InvalidOperationException(SceneObject.Name + ": no prestige level.");
        model.PrestigeBoostFactor.Subscribe(f => { if (BoostText != null) BoostText.Value = LocalizationService.AmountTimes(f); }).AddTo(d);
        level.Level.Subscribe(l =>
        {
            if (LevelText == null) return;
            LevelText.SceneObject.SetActive(l > 0);
            LevelText.Value = LocalizationService.Level(l);
        }).AddTo(d);
        IdleCashPerSecond?.Subscribe(perSecond => { if (IdleCashText != null) IdleCashText.Value = LocalizationService.CashPerMinute(perSecond * 60); }).AddTo(d);
        if (StarIcon != null && !string.IsNullOrEmpty(StarIconSprite)) StarIcon.WithSprite(StarIconSprite);
        if (ResourceIcon != null && !string.IsNullOrEmpty(ResourceIconSprite)) ResourceIcon.WithSprite(ResourceIconSprite);
        level.LevelUpAvailable.Subscribe(v => Shine?.SetActive(v)).AddTo(d);
        level.IsAtMaxLevel.Subscribe(m => PrestigeButton?.SceneObject.SetActive(!m)).AddTo(d);
        Ownership?.IsPurchased.Subscribe(SceneObject.SetActive).AddTo(d);
        PrestigeButton?.OnClickAsObservable().Subscribe(_ =>
        {
            Selection?.SelectFactory(Factory);
            Confirmation?.Open();
        }).AddTo(d);
    }

    protected override void Localize()
    {
        if (NameText != null) NameText.Value = LocalizationService.Factory(Factory);
        if (ButtonLabel != null) ButtonLabel.Value = LocalizationService.PrestigeButton();
        if (IdleCashLabel != null) IdleCashLabel.Value = LocalizationService.IdleCash();
        if (BoostLabel != null) BoostLabel.Value = LocalizationService.CurrentBoostTitle();
        if (IdleCashText != null && IdleCashPerSecond != null) IdleCashText.Value = LocalizationService.CashPerMinute(IdleCashPerSecond.CurrentValue * 60);
    }

    protected override void OnDispose() { }
}
