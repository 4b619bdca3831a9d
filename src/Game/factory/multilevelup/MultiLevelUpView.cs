using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Currencies;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.MultiLevelUp;

/// <summary>
/// The buying controls of a level-up panel: a slider of steps (such as 1, 10, 50 and max), the upgrade button with
/// the price of the chosen step, and hold-to-repeat: a press held for 0.4 s buys every 0.05 s on the frame clock
/// until the pointer leaves or is released, the panel closes or the game pauses. Rewards of crossed big upgrades
/// are paid only after the level-up's spend succeeded.
/// </summary>
public class MultiLevelUpView : AbstractView
{
    public static readonly TimeSpan HoldDelay = TimeSpan.FromSeconds(0.4);
    public static readonly TimeSpan RepeatInterval = TimeSpan.FromSeconds(0.05);

    private readonly SerialDisposable _delayTimer = new();
    private readonly SerialDisposable _intervalDisposable = new();

    // Widgets, set by the template.
    public List<MultiLevelUpButtonSettings> MultiLevelUpButtonSettings { get; set; } = [];
    public Slider? Slider { get; set; }
    public bool UsesSharedSliderValue { get; set; }
    public Button? UpgradeButton { get; set; }
    public Text? LevelUpButtonText { get; set; }
    public Text? UpgradeCost { get; set; }
    public Transform? TutorialArrowLevelupButtonParent { get; set; }

    // Set by the factory.
    public IEventBus? EventBus { get; set; }
    public LevelModel? LevelModel { get; set; }
    public MultiLevelUpController? MultiLevelUpController { get; set; }
    public MultiLevelUpModel? MultiLevelUpModel { get; set; }
    public CashModel? CurrencyModel { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }
    public BigUpgradeRewardController? BigUpgradeRewardController { get; set; }
    public LevelController? LevelController { get; set; }
    public PanelController? LevelUpPanelController { get; set; }
    public CurrencyConfig? CurrencyConfig { get; set; }
    public TimeProvider? TimeProvider { get; set; }

    /// <summary>The game's shared step, which a view that uses the shared value opens on and keeps up to date.</summary>
    public MultiLevelUpSharedSlider? SharedSlider { get; set; }

    /// <summary>The application's pause and resume (true when paused); either ends a hold.</summary>
    public Observable<bool>? ApplicationPauseChanged { get; set; }

    public bool IsHolding => _delayTimer.Disposable != null || _intervalDisposable.Disposable != null;

    // Set once Setup has run: the language subscription localizes the view before Setup, when the slider does not
    // yet show the panel's step (applying it then would overwrite the shared step).
    private bool _setUpDone;

    private bool IsSetUp => _setUpDone && Disposer is { IsDisposed: false };

    private double Cash => CurrencyModel!.Amount.CurrentValue;

    private int Level => LevelModel!.Level.CurrentValue;

    protected override void Setup()
    {
        if (LevelModel == null || MultiLevelUpModel == null || MultiLevelUpController == null || CurrencyModel == null || LevelController == null
            || EventBus == null || TimeProvider == null || Slider == null || UpgradeButton == null)
            throw new InvalidOperationException(SceneObject.Name + ": MultiLevelUpView is missing its models, controllers or widgets.");
        if (UsesSharedSliderValue && SharedSlider == null)
            throw new InvalidOperationException(SceneObject.Name + ": MultiLevelUpView uses the shared step but was given none.");
        var disposer = Disposer!;
        _delayTimer.AddTo(disposer);
        _intervalDisposable.AddTo(disposer);

        LevelModel.Level.Subscribe(_ => UpdateButtonTexts()).AddTo(disposer);
        Observable.Merge(LevelModel.Level.AsUnitObservable(), MultiLevelUpModel.LevelsToLevelup.AsUnitObservable(),
                LevelModel.LevelCostReductionFactor.AsUnitObservable(), CurrencyModel.Amount.AsUnitObservable(),
                LevelModel.IsAtMaxLevel.AsUnitObservable())
            .Subscribe(_ =>
            {
                UpdateButtonInteractable();
                UpdateCostDisplay();
            }).AddTo(disposer);

        Slider.WholeNumbers = true;
        Slider.MinValue = 0;
        Slider.MaxValue = Math.Max(0, MultiLevelUpButtonSettings.Count - 1);
        // A view that shares the step starts on it: the subscriptions below apply the slider's value at once, and
        // would otherwise overwrite the shared step with this panel's own.
        Slider.SetValueWithoutNotify(UsesSharedSliderValue
            ? SharedSlider!.Value
            : GetLevelsToIncreaseToSliderValue(MultiLevelUpModel.LevelsToLevelup.CurrentValue));
        Slider.OnValueChangedAsObservable().Skip(1).Subscribe(value =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
            OnSliderValueChanged(value);
        }).AddTo(disposer);

        // A tap on a step's label moves the slider there, which then runs as a slide by the player does.
        for (var i = 0; i < MultiLevelUpButtonSettings.Count; i++)
        {
            var index = i;
            MultiLevelUpButtonSettings[i].LabelButton?.OnClickAsObservable().Subscribe(_ => Slider.Value = index).AddTo(disposer);
        }

        Observable.Merge(LevelModel.Level.AsUnitObservable(), CurrencyModel.Amount.AsUnitObservable())
            .Where(_ => IsActiveAndEnabled)
            .Subscribe(_ => OnSliderValueChanged(Slider.Value)).AddTo(disposer);

        UpgradeButton.NotInteractableClick
            .Where(_ => !LevelModel.AtMaxLevel())
            .Subscribe(_ => PopUpBannerController?.ShowBannerWithText(EconomyLocalization.Term(LocaKeys.NeedMoreCash)))
            .AddTo(disposer);

        UpgradeButton.OnClickAsObservable().Subscribe(_ => Upgrade()).AddTo(disposer);
        UpgradeButton.PointerDown.Subscribe(_ => OnUpgradeButtonDown()).AddTo(disposer);
        UpgradeButton.PointerUp.Subscribe(_ => OnUpgradeButtonUp()).AddTo(disposer);
        UpgradeButton.PointerExit.Subscribe(_ => OnUpgradeButtonUp()).AddTo(disposer);
        LevelUpPanelController?.OnPanelClosed.Subscribe(_ => OnUpgradeButtonUp()).AddTo(disposer);
        ApplicationPauseChanged?.Subscribe(_ => OnUpgradeButtonUp()).AddTo(disposer);

        _setUpDone = true;
        OnBecameEnabled();
        UpdateButtonInteractable();
        UpdateCostDisplay();
    }

    protected override void Localize()
    {
        if (!IsSetUp) return;
        UpdateButtonTexts();
        OnSliderValueChanged(Slider!.Value);
    }

    protected override void OnDispose()
    {
        _setUpDone = false;
        OnUpgradeButtonUp();
    }

    protected override void OnEnable()
    {
        if (IsSetUp) OnBecameEnabled();
    }

    protected override void OnDisable() => OnUpgradeButtonUp();

    private void OnBecameEnabled()
    {
        var value = UsesSharedSliderValue ? SharedSlider!.Value : Slider!.Value;
        Slider!.SetValueWithoutNotify(value);
        OnSliderValueChanged(Slider.Value);
    }

    /// <summary>Buys the chosen step when affordable, by the level's rule (<see cref="LevelController.LevelUpWithCash(int, ILevelUpRewards)"/>).</summary>
    public void Upgrade()
    {
        if (!CanLevelUp()) return;
        LevelController!.LevelUpWithCash(MultiLevelUpModel!.LevelsToLevelup.CurrentValue, BigUpgradeRewardController);
    }

    public void OnUpgradeButtonDown()
    {
        _delayTimer.Disposable = Observable.Timer(HoldDelay, TimeProvider!).Subscribe(_ =>
        {
            _delayTimer.Disposable = null;
            StartUpgrading();
        });
    }

    public void StartUpgrading() =>
        _intervalDisposable.Disposable = Observable.Interval(RepeatInterval, TimeProvider!).Subscribe(_ => Upgrade());

    public void StopUpgrading() => _intervalDisposable.Disposable = null;

    public void OnUpgradeButtonUp()
    {
        _delayTimer.Disposable = null;
        StopUpgrading();
    }

    public bool CanLevelUp() => LevelModel!.CanLevelUp(MultiLevelUpModel!.LevelsToLevelup.CurrentValue, Cash);

    public int CalculateMaxUpgradeLevels() => LevelModel!.GetMaxAffordableLevels(Cash);

    public void OnSliderValueChanged(float value)
    {
        MultiLevelUpController!.SetLevelsToLevelup(GetSliderValueToLevelsToIncrease(value));
        if (UsesSharedSliderValue) SharedSlider!.Value = value;
    }

    public int GetSliderValueToLevelsToIncrease(float sliderValue)
    {
        if (MultiLevelUpButtonSettings.Count == 0) return ClampToMaxLevel(1);
        var step = MultiLevelUpButtonSettings[Math.Clamp((int)sliderValue, 0, MultiLevelUpButtonSettings.Count - 1)];
        var count = step.IsMaxLevel ? CalculateMaxUpgradeLevels() : step.GetLevelsToIncrease();
        if (LevelUpButtonText != null)
            LevelUpButtonText.Value = step.IsMaxLevel ? EconomyLocalization.LevelUpX(count) : LocalizationService.LevelUp();
        return ClampToMaxLevel(count);
    }

    public int GetLevelsToIncreaseToSliderValue(int levelsToIncrease)
    {
        var index = MultiLevelUpButtonSettings.FindIndex(s => !s.IsMaxLevel && s.GetLevelsToIncrease() == levelsToIncrease);
        return Math.Max(0, index);
    }

    public int ClampToMaxLevel(int levels) => Math.Min(levels, LevelModel!.MaxLevel - Level);

    public void UpdateButtonTexts()
    {
        foreach (var step in MultiLevelUpButtonSettings)
        {
            if (step.Text == null) continue;
            // The max step's words stay on one line beside the counts (a no-break space: the label shrinks rather than wraps).
            step.Text.Value = step.IsMaxLevel ? LocalizationService.MaxLevel().Replace(' ', '\u00A0')
                : LocalizationService.MultiLevelupDisplay(ClampToMaxLevel(step.GetLevelsToIncrease()));
        }
    }

    /// <summary>
    /// The price of the chosen step. A step that runs past the levels that exist is priced for the levels that do;
    /// with no level left the text reads the max-level term instead of a price.
    /// </summary>
    public void UpdateCostDisplay()
    {
        if (UpgradeCost == null) return;
        var levels = MultiLevelUpModel!.LevelsToLevelup.CurrentValue;
        var existing = 0;
        while (existing < levels && LevelModel!.HasLevel(Level + existing + 1)) existing++;
        UpgradeCost.Value = existing == 0 && (levels > 0 || LevelModel!.AtMaxLevel())
            ? LocalizationService.MaxLevel()
            : EconomyLocalization.CashCost(CurrencyModel!.District, LevelModel!.GetLevelUpCost(existing));
    }

    public virtual void UpdateButtonInteractable()
    {
        if (UpgradeButton != null) UpgradeButton.Interactable = CanLevelUp();
        if (UpgradeCost != null) UpgradeCost.Color = GetCostTextColor();
    }

    public virtual Color GetCostTextColor()
    {
        var config = CurrencyConfig ?? new CurrencyConfig();
        return CanLevelUp() ? config.FontColorEnoughCash : config.FontColorNotEnoughCash;
    }
}
