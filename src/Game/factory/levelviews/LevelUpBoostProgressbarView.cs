/*
 * Turns the current level and the chosen step into two fill amounts between neighbouring big
 * upgrades, and keeps the reward text in line with them. The models must be assigned before Setup,
 * which subscribes to them: level and step changes lead to UpdateValue, while level and reward
 * changes lead to UpdateBigUpgradeRewardText. A claimed reward goes to FlyReward, which passes it
 * to the super-cash buffer. One extra redraw follows shortly after the first enable.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.LevelViews;

/// <summary>
/// The bar between the previous and the next big upgrade: the current level, and a second bar previewing the chosen
/// step (capped at the next big upgrade); beside it the next big-upgrade level and what reaching it pays. Above the
/// last big upgrade the bar is full and the next-level and reward texts are hidden. Its header, and the panel's text
/// that stands in for the bar at the maximum level, are written by the <see cref="BigRewardLocalizationView"/> on the
/// bar's object, which the panel's template binds. Paid rewards fly to the
/// super-cash display, one particle per super cash.
/// </summary>
public sealed class LevelUpBoostProgressbarView : AbstractView
{
    public static readonly TimeSpan FirstShowDelay = TimeSpan.FromMilliseconds(30);

    private readonly SerialDisposable _delayTimer = new();
    /// <summary>
    /// Limits the delayed redraw to one for the life of the view, however often the object is
    /// enabled again.
    /// </summary>
    private bool _shownOnce;

    public LevelModel? LevelModel { get; set; }
    public MultiLevelUpModel? MultiLevelUpModel { get; set; }
    public BigUpgradeModel? BigUpgradeModel { get; set; }
    public BigUpgradeRewardModel? BigUpgradeRewardModel { get; set; }
    public CurrencyBufferController? SuperCashBufferController { get; set; }
    public RectTransform? ParticleTargetAnchor { get; set; }
    public TimeProvider? TimeProvider { get; set; }
    public Image? SliderNextLevel { get; set; }
    public Image? SliderCurrentLevel { get; set; }
    public Text? NextBoostText { get; set; }
    public Text? NextBoostLevelText { get; set; }
    public Text? BigUpgradeRewardText { get; set; }
    public RectTransform? ParticleOriginAnchor { get; set; }

    public float CurrentLevelValue { get; private set; }
    public float NextLevelValue { get; private set; }

    /// <summary>
    /// Reads both models without a null check, so it may be used only once they are assigned.
    /// </summary>
    private bool HasNext => BigUpgradeModel!.HasNextBigUpgrade(LevelModel!.Level.CurrentValue);

    protected override void Setup()
    {
        if (LevelModel == null || MultiLevelUpModel == null || BigUpgradeModel == null || BigUpgradeRewardModel == null)
            throw new InvalidOperationException(SceneObject.Name + ": the progress bar is missing its models.");
        var disposer = Disposer!;
        _delayTimer.AddTo(disposer);
        // Both properties emit their current value on subscription, so the bars are already filled
        // when Setup ends.
        Observable.Merge(LevelModel.Level.AsUnitObservable(), MultiLevelUpModel.LevelsToLevelup.AsUnitObservable())
            .Subscribe(_ => UpdateValue()).AddTo(disposer);
        Observable.Merge(BigUpgradeRewardModel.MaxReachedSuperCashRewardLevel.AsUnitObservable(), LevelModel.Level.AsUnitObservable(),
                BigUpgradeRewardModel.SuperCashRewards.ObserveCountChanged().AsUnitObservable())
            .Subscribe(_ => UpdateBigUpgradeRewardText()).AddTo(disposer);
        BigUpgradeRewardModel.SuperCashRewardWasClaimed.Subscribe(FlyReward).AddTo(disposer);
        // An enable that came before the models were set has returned early, so the delayed redraw
        // is requested again here; the _shownOnce flag keeps it from running twice.
        OnEnable();
    }

    protected override void OnEnable()
    {
        // The flag is set only after these checks pass, so an enable that comes too early does not
        // use up the single delayed redraw.
        if (_shownOnce || TimeProvider == null || LevelModel == null || Disposer is not { IsDisposed: false }) return;
        _shownOnce = true;
        _delayTimer.Disposable = Observable.Timer(FirstShowDelay, TimeProvider).Subscribe(_ => UpdateValue());
    }

    protected override void Localize()
    {
        // Guards against a localization call before the models are assigned, since the update
        // reads them unchecked.
        if (LevelModel != null && BigUpgradeModel != null && BigUpgradeRewardModel != null) UpdateBigUpgradeRewardText();
    }

    protected override void OnDispose() { }

    public void UpdateValue()
    {
        var l = LevelModel!.Level.CurrentValue;
        if (!HasNext)
        {
            SetBars(1, 1);
            return;
        }
        var prev = BigUpgradeModel!.GetPreviousBigUpgradeLevelFromLevel(l);
        var next = BigUpgradeModel.GetNextBigUpgradeLevelFromLevel(l);
        // Caps the preview at the next big upgrade. With big upgrades at 10 and 25, level 20 and a
        // step of 10, n is min(10, 5) = 5, so the current bar fills 10/15 ≈ 0.67 and the preview
        // reaches 1.
        var n = Math.Min(MultiLevelUpModel!.LevelsToLevelup.CurrentValue, next - l);
        // The cast makes the divisions below fractional; with integers, 10/15 would be 0.
        var span = (float)(next - prev);
        var current = (l - prev) / span;
        SetBars(current, current + n / span);
    }

    public void UpdateBigUpgradeRewardText()
    {
        var l = LevelModel!.Level.CurrentValue;
        var hasNext = HasNext;
        // Only used below where hasNext is true; above the last big upgrade the result is ignored.
        var next = BigUpgradeModel!.GetNextBigUpgradeLevelFromLevel(l);
        if (NextBoostLevelText != null)
        {
            NextBoostLevelText.SceneObject.SetActive(hasNext);
            if (hasNext) NextBoostLevelText.Value = EconomyLocalization.Lvl(next);
        }
        if (BigUpgradeRewardText == null) return;
        if (!hasNext || BigUpgradeRewardModel!.Factory.IsEventFactory())
        {
            BigUpgradeRewardText.SceneObject.SetActive(false);
            return;
        }
        // Rewards waiting in the list take precedence: while their sum is positive it is shown
        // instead of what the next big upgrade pays.
        var pending = BigUpgradeRewardModel.SuperCashRewards.Sum();
        if (pending > 0)
        {
            BigUpgradeRewardText.Value = EconomyLocalization.PlusSuperCash(pending);
            BigUpgradeRewardText.SceneObject.SetActive(true);
            return;
        }
        // Drops the fraction, so an amount of 2.9 shows as 2, and one below 1 becomes 0 and hides
        // the text.
        var amount = (int)Math.Truncate(BigUpgradeRewardModel.GetRewardItemByLevel(next).Amount);
        // When the highest rewarded level already reaches the next big upgrade, the text is
        // emptied, so the same reward is not announced again after the level has dropped.
        BigUpgradeRewardText.Value = BigUpgradeRewardModel.MaxReachedSuperCashRewardLevel.CurrentValue < next ? EconomyLocalization.PlusSuperCash(amount) : "";
        BigUpgradeRewardText.SceneObject.SetActive(amount > 0);
    }

    private void SetBars(float current, float next)
    {
        CurrentLevelValue = current;
        NextLevelValue = next;
        if (SliderCurrentLevel != null) SliderCurrentLevel.FillAmount = current;
        if (SliderNextLevel != null) SliderNextLevel.FillAmount = next;
    }

    private void FlyReward(double amount)
    {
        if (SuperCashBufferController == null || ParticleTargetAnchor == null) return;
        // Particles start at the centre of the origin anchor, or of the view's own rectangle when
        // no anchor is set; with neither, the default rectangle gives the point (0, 0).
        var r = (ParticleOriginAnchor ?? GetComponent<RectTransform>())?.ScreenRect ?? default;
        // The buffer receives the full amount, while the particle count is cut to a whole number:
        // 3.7 gives 3 particles.
        SuperCashBufferController.UpdateBufferAndParticles(amount, new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), ParticleTargetAnchor, (int)amount);
    }
}
