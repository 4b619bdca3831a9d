/*
 * Shows a HUD bubble while a daily reward can be claimed. The load step creates it, assigns the
 * model, the tutorial and the panel, and only then adds it to the HUD and initializes it. From
 * then on, changes of the claimable flag or the tutorial state re-evaluate the visibility, and a
 * change of the current day rewrites the label.
 */
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// The HUD bubble of a waiting daily reward: available once the unlocked-shop tutorial has started and while a reward
/// may be claimed; it names the day that waits, and a tap opens the daily-rewards panel.
/// </summary>
public sealed class DailyRewardsBubbleView : AbstractHudBubbleView
{
    public const string ObjectName = "Daily Rewards Bubble";

    public DailyRewardsModel? Model { get; set; }
    public ITutorialModel? UnlockedShopTutorial { get; set; }
    public VisibleController? Panel { get; set; }
    public Text? LabelText { get; set; }

    public static DailyRewardsBubbleView Create(Transform parent)
    {
        var view = HudTemplates.CreateIconBubble<DailyRewardsBubbleView>(parent, ObjectName, "chest", BubbleType.DailyReward, out _, out var label);
        label.FontStyle = FontStyle.Bold;
        view.LabelText = label;
        return view;
    }

    protected override void Setup()
    {
        base.Setup();
        // The three references are checked before anything is subscribed, so a missing one stops
        // the setup with the scene object's name in the message.
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no daily rewards model.");
        var tutorial = UnlockedShopTutorial ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no unlocked-shop tutorial.");
        var panel = Panel ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble opens no panel.");
        BubbleButton?.OnClickAsObservable().Subscribe(_ => panel.Open()).AddTo(Disposer!);
        // Both sources are reactive properties that emit their current value on subscription, so
        // the visibility is also worked out during setup and not just on the first change.
        Observable.Merge(model.IsClaimable.AsUnitObservable(), tutorial.CurrentState.AsUnitObservable()).Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        model.CurrentDay.Subscribe(_ => Localize()).AddTo(Disposer!);
    }

    /// <summary>
    /// Reads the tutorial and the model without a null check, so both must be assigned before
    /// anything asks for the availability.
    /// </summary>
    public override bool IsBubbleAvailable() =>
        UnlockedShopTutorial!.CurrentState.CurrentValue != TutorialState.BeforeTutorial && Model!.IsClaimable.CurrentValue;

    protected override void Localize()
    {
        // Days count from 0 while the label counts from 1: current day 0 reads as day 1. The null
        // checks let this run before the label or the model is assigned.
        if (LabelText != null && Model != null) LabelText.Value = LocalizationService.DayX(Model.CurrentDay.CurrentValue + 1);
    }
}
