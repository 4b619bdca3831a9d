/*
 * Starts a full game session, changes the first factory's saved slot count, then opens the second
 * factory to check that its video controller allows a forced video at five first-factory slots and
 * not at four.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;

namespace Game.Tests.Production.Slots;

/// <summary>Forced videos before slot purchases begin by the first factory's progress, in whichever factory is open.</summary>
public class ForcedSlotVideoPlayTests
{
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void In_the_second_factory_the_forced_video_follows_the_first_factorys_slots(int firstFactorySlots, bool video)
    {
        using var game = GameSession.Start();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.SlotsSavegame.LevelSavegame.Level.Value = firstFactorySlots;
        var scenes = game.Project.Resolve<ISceneManagementService>();

        Assert.True(scenes.LoadFactory(Factory.D1_F1_CopperFactory));
        game.RunUntil("the second factory is built", () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        // Availability is granted in both cases, so the slot count alone decides the result.
        game.Frames.Context.Get<ForcedAdAvailabilityModel>().SetVideoAvailability(true);

        // The open factory has one slot in both cases, so its own count cannot explain the
        // different answers.
        Assert.Equal(1, game.Frames.Production.Slots.UnlockedSlots.CurrentValue);
        Assert.Equal(video, game.Frames.Production.VideoController.CanShowVideo);
    }
}
