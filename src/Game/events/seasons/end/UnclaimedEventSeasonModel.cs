using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.End;

/// <summary>One stored season seen by the season end: its times, pass flag, processed flag and the stored objectives not yet claimed.</summary>
public sealed class UnclaimedEventSeasonModel : AbstractModel
{
    public UnclaimedEventSeasonModel(EventSeasonSavegame season, IEventSeasonObjectivesImporter objectives)
    {
        Savegame = season ?? throw new ArgumentNullException(nameof(season));
        ArgumentNullException.ThrowIfNull(objectives);
        // An objective of an id the table lacks (a later build's, or damage) stays in the save and pays nothing here; the
        // save's completion names it in the log when it is loaded.
        var known = objectives.GetObjectiveIds().ToHashSet();
        Free = season.ObjectiveSavegames.Where(o => !o.ClaimedOwnershipSavegame.IsPurchased.Value && known.Contains(o.ObjectiveSavegame.ObjectiveId.Value))
            .Select(o => new UnclaimedEventSeasonObjectiveModel(o, objectives.FreeTierObjectiveData, objectives.FreeTierRewardData)).ToList();
        Premium = season.PremiumObjectiveSavegames.Where(o => !o.ClaimedOwnershipSavegame.IsPurchased.Value && known.Contains(o.ObjectiveSavegame.ObjectiveId.Value))
            .Select(o => new UnclaimedEventSeasonObjectiveModel(o, objectives.PremiumTierObjectiveData, objectives.PremiumTierRewardData)).ToList();
    }

    public EventSeasonSavegame Savegame { get; }
    public IReadOnlyList<UnclaimedEventSeasonObjectiveModel> Free { get; }
    public IReadOnlyList<UnclaimedEventSeasonObjectiveModel> Premium { get; }

    public int EventSeasonId => Savegame.EventSeasonId.Value;
    public EventSeasonTheme EventSeasonTheme => Savegame.EventSeasonTheme.Value;
    public DateTime StartsAt => Savegame.EventSeasonStartTime.DateTime.CurrentValue;
    public DateTime EndsAt => Savegame.EventSeasonEndTime.DateTime.CurrentValue;
    public bool HasPurchasedSeasonPass => Savegame.SeasonPassOwnershipSavegame.IsPurchased.Value;
    public ReadOnlyReactiveProperty<bool> HasProcessedSeasonEnd => Savegame.HasProcessedSeasonEndOwnershipSavegame.IsPurchased;
    public void SetHasProcessedSeasonEnd(bool value) => Savegame.HasProcessedSeasonEndOwnershipSavegame.IsPurchased.Value = value;

    /// <summary>The completed, unclaimed free objectives, then (with the pass) the premium ones.</summary>
    public List<UnclaimedEventSeasonObjectiveModel> GetUnclaimedObjectives() =>
        Free.Where(Open).Concat(HasPurchasedSeasonPass ? Premium.Where(Open) : []).ToList();

    public List<IRewardItemModel> GetUnclaimedRewardItemModels() => GetUnclaimedObjectives().SelectMany(o => o.RewardItems).ToList();

    private static bool Open(UnclaimedEventSeasonObjectiveModel o) => o.IsCompleted && !o.IsClaimed.CurrentValue;
}
