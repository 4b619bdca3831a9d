/*
 * Checks how season rewards are shown: the icon and amount text of a reward, and the rewards that
 * the pass offer previews. The first two tests call the static helpers SeasonRewardIcons and
 * SeasonRewardTexts directly with a small visuals config. The third wires the real objective
 * factory, selection, selector and preview controllers over fixture data and reads the preview
 * model, with no scene loaded. Everything it builds shares one CompositeDisposable, which is
 * disposed at its end.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Events.Seasons.Visuals;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Events.Seasons;

public sealed class SeasonRewardViewsTests
{
    /// <summary>
    /// The theme's sprite differs from the "icon " pattern used below, so a test can tell which of
    /// the two configs an icon came from.
    /// </summary>
    private static readonly EventSeasonVisualsConfig Theme = new() { Theme = EventSeasonTheme.Sport, SeasonPointsSprite = "season_star_green" };
    /// <summary>
    /// Holds a setting for each enum value, SeasonPoint included. The SeasonPoint case therefore
    /// proves that the theme's star wins over the general "icon SeasonPoint".
    /// </summary>
    private static readonly VisualsForAllEventSeasonsConfig All = new()
    {
        RewardIconSettings = Enum.GetValues<RewardProcessorType>().Select(t => new RewardTypeIconVisualSetting { RewardType = t, RewardSprite = "icon " + t }).ToList(),
    };

    [Theory]
    [InlineData(RewardProcessorType.Skill, "icon Skill")]
    [InlineData(RewardProcessorType.SeasonPoint, "season_star_green")]
    [InlineData(RewardProcessorType.SuperCash, "icon SuperCash")]
    public void Every_kind_a_track_can_pay_has_an_icon(RewardProcessorType type, string sprite)
    {
        // Read literally, a first reward of type Skill or SeasonPoint failed the whole scene build, though claiming pays both.
        Assert.Equal(sprite, SeasonRewardIcons.ItemSprite(type, 0, All, Theme));
    }

    [Theory]
    [InlineData(RewardProcessorType.SuperCash, 20, "SupercashAmount")]
    [InlineData(RewardProcessorType.SeasonPoint, 500, "CashAmount")]
    [InlineData(RewardProcessorType.EventTicket, 50, "Amount")]
    public void A_first_reward_reads_as_its_own_kind(RewardProcessorType type, double amount, string expected)
    {
        // Read literally, the welcome panel wrote every first reward as super cash.
        using var keys = Game.Tests.Ui.Foreshadowing.KeyEchoLocalization.Install();
        // The echoing localization must be installed before this call, as the assertions look for
        // parts of the keys in the returned text.
        var text = SeasonRewardTexts.Amount(new RewardItemModel(type, 0, amount), EventSeasonTheme.Sport);
        Assert.Contains(expected, text);
        // "Amount" alone would also match "SupercashAmount", so this check is what keeps the event
        // ticket case from passing on super cash text.
        Assert.Equal(type == RewardProcessorType.SuperCash, text.Contains("Supercash"));
    }

    [Fact]
    public void Past_the_silver_badge_the_preview_takes_the_premium_objectives_below_the_current_one_that_exist_nearest_first()
    {
        // Read literally, the preview asked for ids current − 1 to − 4, which fail below 4 and where ids have gaps.
        var d = new CompositeDisposable();
        var f = new SeasonFixture();
        // The ids skip 2, which gives the gap that the preview has to step over.
        var season = f.Add(78, f.Now.AddDays(-1), f.Now.AddDays(20), [0, 1, 3, 4]);
        // Each premium reward's amount is 100 plus its objective's id, so an amount read later
        // names its objective: 103 belongs to objective 3.
        var importer = SeasonFixture.Objectives(premium: id => [(RewardProcessorType.SuperGem, 0, 100 + id)], ids: [0, 1, 3, 4]);
        var objectives = new EventSeasonObjectivesFactory(importer, SeasonFixture.Requirements(), d);
        var free = objectives.CreateFreeEventSeasonObjectiveBundles(season);
        var premium = objectives.CreatePremiumEventSeasonObjectiveBundles(season);
        // Completes 0, 1 and 3 on both tracks before the selection controller is made, leaving 4
        // as the current objective.
        foreach (var b in free.Concat(premium).Where(b => b.ObjectiveId <= 3)) b.EventSeasonObjectiveModel.SetIsCompleted(true);
        var selection = new CurrentEventSeasonObjectiveSelectionModel().AddTo(d);
        new CurrentEventSeasonObjectiveSelectionController(selection, premium).AddTo(d);
        var selector = new EventSeasonStateFactory(new SavegameKit.FakeEventBus(), f.Time, f.Clock).CreateEventSeasonSelectorMcBundle(f.All).Model;
        var silver = free.Select(b => b.EventSeasonObjectiveModel).First(m => m.IsBadgeObjective && m.EventSeasonBadgeTier == EventSeasonBadgeTier.Silver);
        var preview = new SeasonPassOfferRewardCollectionModel().AddTo(d);
        new SeasonPassOfferRewardCollectionController(preview, selection, selector, silver, premium.Select(b => b.EventSeasonObjectiveModel).ToList(), new InMemoryOwnershipModel()).AddTo(d);

        Assert.Equal(4, selection.ObjectiveId.CurrentValue);
        Assert.True(preview.HasSilverBadgeReward.CurrentValue);
        // Below 4 the existing ids are 3, 1 and 0, hence 103, 101, 100. The order is part of the
        // check, and three items are enough where no fourth exists.
        Assert.Equal([103.0, 101.0, 100.0], preview.RewardItems.CurrentValue.Select(i => i.Amount));
        d.Dispose();
    }
}
