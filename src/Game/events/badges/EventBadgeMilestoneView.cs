/*
 * Builds one milestone row in code and keeps its texts and check mark in step with the objective
 * behind it. Create only lays out the parts; the objective, and the season state if there is one,
 * must be assigned before Setup runs. Setup throws without an objective, then subscribes to
 * completion and to season changes. A season change goes back through Localize, which takes the
 * title from Describe and the rewards line from EventRewardTexts. The subscriptions hang on the
 * view's Disposer and end with it.
 */
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// One milestone under a badge: what it asks for (by its requirement), its rewards with the doubler's extra tickets
/// below them, and a check mark once completed.
/// </summary>
public sealed class EventBadgeMilestoneView : AbstractView
{
    public const float Height = 116;

    public Text? TitleText { get; set; }
    public Text? RewardsText { get; set; }
    public Image? CheckMarkImage { get; set; }
    public Image? BackgroundImage { get; set; }
    public EventTicketDoublerBonusView? Bonus { get; set; }
    public IEventFactoryObjectiveModel? EventObjectiveModel { get; set; }
    public IEventSeasonRunningState? EventSeason { get; set; }

    /// <summary>
    /// Text widths follow the row's width: at 900 the title covers 20 to 470 from the left and the
    /// rewards 522 to 830, which leaves the last 70 units for the check mark. The objective and
    /// season are left for the caller to assign.
    /// </summary>
    public static EventBadgeMilestoneView Create(SceneObject parent, string name, float width)
    {
        var rect = RectTransform.Create(name, parent).Place(new(0.5f, 1), new(width, Height));
        var root = rect.SceneObject;
        var view = root.AddComponent<EventBadgeMilestoneView>();
        view.BackgroundImage = root.AddComponent<Image>().WithSprite("panel");
        view.BackgroundImage.Type = ImageType.Sliced;
        view.BackgroundImage.Color = new Color(1, 1, 1, 0.55f);
        view.TitleText = UiBuilder.CreateText(root, "Milestone Title", "", 30, new(width * 0.5f, Height - 8), SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        view.TitleText.RectTransform.Place(new(0, 0.5f), new(width * 0.5f, Height - 8), new(20, 0), new(0, 0.5f));
        view.RewardsText = UiBuilder.CreateText(root, "Milestone Rewards", "", 28, new(width * 0.42f - 70, 44), SpriteLibrary.Ink, TextAnchor.MiddleRight);
        view.RewardsText.RectTransform.Place(new(1, 0.5f), new(width * 0.42f - 70, 44), new(-70, 32), new(1, 0.5f));
        // Centred 24 below the row's middle while the rewards text is centred 32 above it, both
        // ending 70 from the right edge, so the two lines stack.
        view.Bonus = EventTicketDoublerBonusView.Create(root);
        view.Bonus.GetComponent<RectTransform>()!.Place(new(1, 0.5f), EventTicketDoublerBonusView.Size, new(-70, -24), new(1, 0.5f));
        view.CheckMarkImage = UiBuilder.CreateImage(root, "Check Mark", new(44, 44), SpriteLibrary.Green, "check");
        view.CheckMarkImage.RectTransform.Place(new(1, 0.5f), new(44, 44), new(-14, 0), new(1, 0.5f));
        return view;
    }

    protected override void Setup()
    {
        var objective = EventObjectiveModel ?? throw new InvalidOperationException(SceneObject.Name + ": the milestone has no objective.");
        objective.IsCompleted.Subscribe(done => CheckMarkImage?.SceneObject.SetActive(done)).AddTo(Disposer!);
        // The rewards text is built from the season state, so a change of either the running flag
        // or the theme has to rewrite it. Without a season state these two lines do nothing.
        EventSeason?.IsSeasonRunning.Subscribe(_ => Localize()).AddTo(Disposer!);
        EventSeason?.CurrentSeasonTheme.Subscribe(_ => Localize()).AddTo(Disposer!);
    }

    /// <summary>What a milestone asks for, by its requirement type.</summary>
    public static string Describe(IEventFactoryObjectiveModel objective) => objective switch
    {
        WorkstationLevelEventObjectiveModel w => LocalizationService.WorkstationLevelObjectiveDescription(w.Slot, w.Level),
        _ => objective.RequirementType switch
        {
            EventFactoryObjectiveRequirementType.AllManagers => LocalizationService.BuyAllManagers(),
            EventFactoryObjectiveRequirementType.MaxAll => LocalizationService.MaxOutAllLevels(),
            EventFactoryObjectiveRequirementType.Elite => LocalizationService.MaxOutAllLevelsInHours(24),
            _ => string.Empty,
        },
    };

    /// <summary>
    /// Without an objective the texts stay as they are. The title is written before the reward
    /// check, so a reward of another kind, such as a chest, throws with the title already set and
    /// the rewards text untouched.
    /// </summary>
    protected override void Localize()
    {
        if (EventObjectiveModel == null) return;
        if (TitleText != null) TitleText.Value = Describe(EventObjectiveModel);
        // A milestone pays event tickets and season points; any other kind has no text on the line.
        if (EventObjectiveModel.RewardItems.FirstOrDefault(i => i.Type is not (RewardProcessorType.EventTicket or RewardProcessorType.SeasonPoint)) is { } other)
            throw new NotImplementedException($"RewardProcessorType {other.Type} is not handled by EventBadgeMilestoneView");
        if (RewardsText != null) RewardsText.Value = EventRewardTexts.Text(EventObjectiveModel.RewardItems, EventSeason);
    }

    protected override void OnDispose() { }
}
