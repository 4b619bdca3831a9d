/*
 * Plays a chest reward in a running factory: the reward facade from the factory's context puts the
 * chests into the queue held by ChestsLoadStep, and one of them then opens without a tap.
 */
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.SuperWorkers.Chests;
using Game.Tests.Support;

namespace Game.Tests.Boosts;

/// <summary>A chest won as a reward, processed through the factory's reward facade, joins the chest queue of the loaded factory.</summary>
public sealed class ChestRewardPlayTests
{
    [Fact]
    public void Chests_of_a_reward_join_the_queue_and_the_first_one_opens()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var rewards = game.Frames.Context.Get<IRewardProcessorFacade>();
        var chests = game.Frames.Step<ChestsLoadStep>();
        // The queue may hold chests from the start, so the count at the end is taken relative to
        // this one.
        var queued = chests.Distribution!.Model.UnopenedChests.Count;

        rewards.Process(new RewardItemModel(RewardProcessorType.Chest, (int)ChestType.Medium, 2));
        game.RunUntil("the chest reward panel opens", () => chests.RewardPanel!.Model.Visible.CurrentValue, 30);

        Assert.True(chests.RewardPanel!.Model.Visible.CurrentValue);
        Assert.Equal(ChestType.Medium, chests.Distribution.Model.LastOpenedChestType.CurrentValue);
        // Two chests joined and the opened one left the queue, hence one more than before.
        Assert.Equal(queued + 1, chests.Distribution.Model.UnopenedChests.Count);
    }
}
