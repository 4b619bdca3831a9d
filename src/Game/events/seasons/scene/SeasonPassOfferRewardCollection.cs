using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Views;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>The rewards the pass offer previews, the theme they are drawn in and whether the silver badge has been passed.</summary>
public sealed class SeasonPassOfferRewardCollectionModel : AbstractModel, IEventSeasonRewardCollectionModel
{
    private readonly ReactiveProperty<EventSeasonTheme> _theme = new(EventSeasonThemeExtensions.Default);
    private readonly ReactiveProperty<bool> _hasSilver = new(false);
    private readonly ReactiveProperty<IReadOnlyList<IRewardItemModel>> _items = new([]);

    public SeasonPassOfferRewardCollectionModel()
    {
        Disposer.Add(_theme);
        Disposer.Add(_hasSilver);
        Disposer.Add(_items);
    }

    public ReadOnlyReactiveProperty<EventSeasonTheme> EventSeasonTheme => _theme;
    public ReadOnlyReactiveProperty<bool> HasSilverBadgeReward => _hasSilver;
    public ReadOnlyReactiveProperty<IReadOnlyList<IRewardItemModel>> RewardItems => _items;

    public void SetEventSeasonTheme(EventSeasonTheme theme) => _theme.Value = theme;
    public void SetHasSilverBadgeReward(bool value) => _hasSilver.Value = value;
    public void SetRewardItems(IReadOnlyList<IRewardItemModel> items) => _items.Value = items;
}

/// <summary>
/// Chooses the preview: before the silver badge has been reached and passed, the best first reward of each of event
/// tickets, the 25× boost, skill points and super gems; after it, the first rewards of up to four premium objectives
/// below the current one that exist, nearest first (so a low current id or a gap in the ids cannot fail). The
/// preview stops following once the pass is owned.
/// </summary>
public sealed class SeasonPassOfferRewardCollectionController : AbstractController
{
    public const int MaxRewardItems = 4;
    public const ConsumableBoostType BestBoostFactorConsumableBoostType = ConsumableBoostType.Factor_25x_300s;

    private readonly SeasonPassOfferRewardCollectionModel _model;
    private readonly CurrentEventSeasonObjectiveSelectionModel _selection;
    private readonly IEventSeasonObjectiveModel? _silver;
    private readonly IReadOnlyList<IEventSeasonObjectiveModel> _premium;

    public SeasonPassOfferRewardCollectionController(SeasonPassOfferRewardCollectionModel model, CurrentEventSeasonObjectiveSelectionModel selection,
        EventSeasonSelectorModel selector, IEventSeasonObjectiveModel? silver, IReadOnlyList<IEventSeasonObjectiveModel> premium, IOwnershipModel pass)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _selection = selection ?? throw new ArgumentNullException(nameof(selection));
        _silver = silver;
        _premium = premium ?? throw new ArgumentNullException(nameof(premium));
        selection.ObjectiveId.Where(_ => !pass.IsPurchased.CurrentValue).Subscribe(_ => Refresh()).AddTo(Disposer);
        model.SetEventSeasonTheme(selector.CurrentEventSeasonTheme.CurrentValue);
    }

    private void Refresh()
    {
        var current = _selection.ObjectiveId.CurrentValue;
        var silver = _silver != null && current >= _silver.ObjectiveId && _silver.IsCompleted.CurrentValue;
        _model.SetHasSilverBadgeReward(silver);
        _model.SetRewardItems(silver ? Below(current) : BestOf());
    }

    private List<IRewardItemModel> Below(int current) =>
        _premium.Where(o => o.ObjectiveId < current && o.RewardItems.Count > 0).OrderByDescending(o => o.ObjectiveId).Take(MaxRewardItems)
            .Select(o => o.RewardItems[0]).ToList();

    private List<IRewardItemModel> BestOf()
    {
        var firsts = _premium.Where(o => o.RewardItems.Count > 0).Select(o => o.RewardItems[0]).ToList();
        IRewardItemModel? Best(RewardProcessorType type) =>
            firsts.Where(r => r.Type == type).Select(r => r.Amount).DefaultIfEmpty(-1).Max() is var max and >= 0 ? new RewardItemModel(type, 0, max) : null;
        var boost = firsts.FirstOrDefault(r => r.Type == RewardProcessorType.Boost && r.SubType == (int)BestBoostFactorConsumableBoostType);
        return new[] { Best(RewardProcessorType.EventTicket), boost, Best(RewardProcessorType.SkillPoint), Best(RewardProcessorType.SuperGem) }
            .Where(r => r != null).Select(r => r!).ToList();
    }
}
