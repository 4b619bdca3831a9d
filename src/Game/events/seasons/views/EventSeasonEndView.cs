/*
 * Shows what an ended season pays out and lets the player collect it. Setup subscribes to the view
 * model's theme, which repaints the panel, and to HasRewards, which shows or hides the reward
 * section and rebuilds the strip through Refresh; both then call Localize because the texts depend
 * on them. Refresh squashes the reward items into one entry per kind and fills the slots in order.
 * A click claims, fires the particles and closes, in that order. ViewModel, VisualsService and
 * Elements must be in place before Setup, since the subscriptions run at once.
 */
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Goals.Rewards;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.End;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Views;

/// <summary>
/// The season-end panel: the ended season's name in its theme's colours, the rewards the collect grants (one per kind,
/// amounts summed, an and-more marker past the strip's slots), and the claim button, which grants and closes.
/// </summary>
public sealed class EventSeasonEndView : AbstractView
{
    public Image? BannerImage { get; set; }
    public Image? MainImage { get; set; }
    public Image? GlowImage { get; set; }
    public Text? BannerText { get; set; }
    public Text? SeasonEndedText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? TapText { get; set; }
    public SceneObject? RewardSection { get; set; }
    /// <summary>
    /// The strip's slots in display order; their number is the most kinds shown at once. Each
    /// Parent needs an Image, which the theme subscription colours.
    /// </summary>
    public List<(SceneObject Parent, Image Icon, Text Amount)> Elements { get; } = new();
    public SceneObject? AndMore { get; set; }
    public Text? AndMoreText { get; set; }
    public Button? ClaimButton { get; set; }
    /// <summary>Where the collected rewards' particles burst.</summary>
    public Transform? ParticlesAnchor { get; set; }

    public EventSeasonVisualsService? VisualsService { get; set; }
    public EventSeasonEndViewModel? ViewModel { get; set; }
    public IClaimableController? Controller { get; set; }
    public IVisibleController? Panel { get; set; }
    public FlyingParticlesQueueController? FlyingParticlesQueueController { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = ViewModel!;
        model.EventSeasonTheme.Subscribe(theme =>
        {
            var c = VisualsService!.GetEventSeasonVisualsConfig(theme);
            MainImage?.WithSprite(c.HeaderMainSprite);
            if (BannerImage != null) BannerImage.Color = EventSeasonColors.Parse(c.ThemeColor);
            if (GlowImage != null) GlowImage.Color = EventSeasonColors.Parse(c.GlowColor);
            foreach (var e in Elements) e.Parent.GetComponent<Image>()!.Color = EventSeasonColors.Parse(c.ThemeColor);
            Localize();
        }).AddTo(d);
        model.HasRewards.Subscribe(has =>
        {
            RewardSection?.SetActive(has);
            DescriptionText?.SceneObject.SetActive(has);
            Refresh();
            Localize();
        }).AddTo(d);
        ClaimButton?.OnClickAsObservable().Subscribe(_ =>
        {
            // Closing does not depend on the claim's result, so the same button also dismisses a
            // panel without rewards. The particles read the reward items after the claim call.
            Controller?.TryClaim();
            ShootParticles();
            Panel?.Close(CloseSource.UiInteraction);
        }).AddTo(d);
    }

    /// <summary>One burst per collected kind that flies (amount above 0), in order of first appearance, at the particles anchor.</summary>
    private void ShootParticles()
    {
        if (FlyingParticlesQueueController is not { } queue || ParticlesAnchor == null || ViewModel == null) return;
        var at = ParticlesAnchor.Position;
        var origin = new System.Numerics.Vector2(at.X, at.Y);
        // A type is mapped only after HasFlyingParticle accepts it, and Distinct runs on the
        // mapped particle, so two reward kinds that share a particle give one burst.
        var kinds = ViewModel.RewardItems.CurrentValue.Where(i => i.Amount > 0 && i.Type.HasFlyingParticle()).Select(i => i.Type.ToFlyingParticleType()).Distinct().ToList();
        foreach (var kind in kinds) queue.EnqueueParticle(kind, origin, at);
        // The bursts are queued first and released together; with none queued, the queue is left
        // untouched.
        if (kinds.Count > 0) queue.DequeueAllParticles();
    }

    /// <summary>One item per reward kind in order of first appearance, amounts summed, the largest sub-kind kept.</summary>
    public static List<(RewardProcessorType Type, int SubType, double Amount)> Squash(IEnumerable<IRewardItemModel> items) =>
        items.GroupBy(i => i.Type).Select(g => (g.Key, g.Max(i => i.SubType), g.Sum(i => i.Amount))).ToList();

    private void Refresh()
    {
        IEventSeasonRewardCollectionModel model = ViewModel!;
        var theme = VisualsService!.GetEventSeasonVisualsConfig(model.EventSeasonTheme.CurrentValue);
        // Two items of one kind, sub-type 1 with amount 50 and sub-type 3 with amount 25, become
        // one entry of sub-type 3 with amount 75.
        var items = Squash(model.RewardItems.CurrentValue);
        // Seven kinds on five slots fill all five and turn the marker on; five kinds on five slots
        // leave it off.
        AndMore?.SetActive(items.Count > Elements.Count);
        for (var i = 0; i < Elements.Count; i++)
        {
            var (parent, icon, amount) = Elements[i];
            parent.SetActive(i < items.Count);
            // A slot past the last entry is already hidden, and reading items at that index would
            // be out of range.
            if (i >= items.Count) continue;
            icon.WithSprite(SeasonRewardIcons.StripSprite(items[i].Type, items[i].SubType, theme, boostBySubType: false));
            amount.Value = LocalizationService.Amount(items[i].Amount, false);
        }
    }

    protected override void Localize()
    {
        if (ViewModel == null) return;
        var theme = ViewModel.EventSeasonTheme.CurrentValue;
        if (BannerText != null) BannerText.Value = LocalizationService.ThemeSeason(theme);
        if (SeasonEndedText != null) SeasonEndedText.Value = LocalizationService.SeasonHasEnded(theme);
        if (DescriptionText != null) DescriptionText.Value = LocalizationService.YouWillReceiveUnclaimedRewards();
        if (TapText != null) TapText.Value = ViewModel.HasRewards.CurrentValue ? LocalizationService.TapToCollectAll() : LocalizationService.TapToContinue();
        if (AndMoreText != null) AndMoreText.Value = LocalizationService.AndMore();
    }

    protected override void OnDispose() { }
}
