using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.Views;

/// <summary>
/// What a Vantor and a daily goal view share: the goal's icon and description, its progress bar and count, its first
/// reward, and the claim button with the check mark. In a pop-in there is no claim button; "Goal completed!" is shown
/// instead. The claim happens first; the reward flies to its counter only when the claim succeeded.
/// </summary>
public abstract class AbstractGoalItemView : AbstractView
{
    public Image? Icon { get; set; }
    public Text? WorkstationNumberText { get; set; }

    /// <summary>The badge the number stands on, shown with it.</summary>
    public Engine.SceneObject? WorkstationNumberBadge { get; set; }
    public Text? DescriptionText { get; set; }
    public Image? ProgressFill { get; set; }
    public Text? ProgressText { get; set; }
    public Text? RewardText { get; set; }
    public Button? ClaimButton { get; set; }
    public Text? ClaimLabel { get; set; }
    public SceneObject? CheckMark { get; set; }
    public SceneObject? Outline { get; set; }
    public Text? GoalCompletedText { get; set; }
    public SceneObject? TutorialArrowParent { get; set; }

    public InSessionGoalsConfig? Config { get; set; }
    public bool IsPopIn { get; set; }

    /// <summary>Flies a claimed reward from the claim button to its counter; none where nothing flies (tests, other scenes).</summary>
    public Action<IRewardItemModel, Vector2>? FlyReward { get; set; }

    /// <summary>The number the progress counts to (1 for a yes-or-no goal).</summary>
    public int RequirementValue { get; protected set; } = 1;

    protected CompositeDisposable GoalDisposer { get; } = new();


    protected void ShowIcon(InSessionGoalRequirementType type, int? workstationNumber)
    {
        if (Icon != null && Config != null) Icon.WithSprite(Config.GetGoalIconSprite(type));
        if (WorkstationNumberText != null)
        {
            WorkstationNumberText.SceneObject.SetActive(workstationNumber.HasValue);
            WorkstationNumberBadge?.SetActive(workstationNumber.HasValue);
            if (workstationNumber is { } n) WorkstationNumberText.Value = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    protected void ShowReward(IReadOnlyList<IRewardItemModel> rewards, Factory factory, bool allowCash)
    {
        if (RewardText == null) return;
        if (rewards.Count == 0)
        {
            RewardText.Value = "";
            return;
        }
        var first = rewards[0];
        RewardText.Value = first.Type switch
        {
            RewardProcessorType.SuperGem => LocalizationService.PlusItem(LocalizationService.SuperGemsAmount(first.Amount)),
            RewardProcessorType.InstantCash when allowCash => LocalizationService.PlusItem(LocalizationService.CashAmount(factory, first.Amount, false)),
            _ => throw new InvalidOperationException("rewardType not Setup: " + first.Type),
        };
    }

    protected void ShowProgress(double fill, string text)
    {
        if (ProgressFill != null) ProgressFill.FillAmount = (float)fill;
        if (ProgressText != null) ProgressText.Value = text;
    }

    protected void ShowClaimability(bool completed, bool claimed)
    {
        Outline?.SetActive(completed && !IsPopIn);
        RewardText?.SceneObject.SetActive(!claimed);
        ClaimButton?.SceneObject.SetActive(completed && !claimed && !IsPopIn);
        CheckMark?.SetActive(completed);
        GoalCompletedText?.SceneObject.SetActive(IsPopIn && completed);
        if (completed && !claimed && CheckMark != null && Config != null) PlayCheckMark(CheckMark.Transform);
    }

    private void PlayCheckMark(Engine.Transform mark)
    {
        var c = Config!;
        mark.LocalScale = Vector3.Zero;
        var target = new Vector3(c.CheckMarkScaleFactor);
        mark.TweenScale(target, c.CheckMarkScaleDuration).SetDelay(c.CheckMarkDelay);
    }

    protected void PunchClaim()
    {
        if (Config is not { } c) return;
        Transform.LocalScale = Vector3.One;
        Transform.TweenPunchScale(new Vector3(c.ClaimPunchScale), c.ClaimPunchDuration, c.ClaimPunchVibrato);
    }

    protected Vector2 ClaimButtonCentre() =>
        ClaimButton?.GetComponent<RectTransform>() is { } rt ? new Vector2(rt.ScreenRect.X + rt.ScreenRect.Width / 2, rt.ScreenRect.Y + rt.ScreenRect.Height / 2) : Vector2.Zero;

    protected override void Localize()
    {
        if (ClaimLabel != null) ClaimLabel.Value = LocalizationService.Claim();
        if (GoalCompletedText != null) GoalCompletedText.Value = LocalizationService.GoalCompleted();
        ShowGoal();
    }

    /// <summary>Shows the bound goal anew (also after a language change).</summary>
    protected abstract void ShowGoal();

    protected override void OnDispose() => GoalDisposer.Dispose();
}
