/*
 * Leaves two game folders under /tmp/hud, one with an advanced savegame and one started inside an
 * event. It asserts nothing, and the folders stay after the run; both are deleted at the start, so
 * that nothing from an earlier run mixes in.
 */
using _Scripts.Core;
using _Scripts.Services.Savegame;
using _Scripts.Services.Savegame.Savegame;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

public sealed class ZzThrowawayFixtures
{
    [Fact]
    public void Write()
    {
        foreach (var d in new[] { "/tmp/hud/many", "/tmp/hud/event" }) if (Directory.Exists(d)) Directory.Delete(d, true);
        OfferKindsFixture.WriteConversionWindow("/tmp/hud/many", TimeSpan.FromDays(8));
        using (var game = GameSession.Start("/tmp/hud/many", startUtc: OfferKindsFixture.Saturday, localTimeZone: TimeZoneInfo.Utc))
        {
            var payload = game.Savegame.Loaded!.PayloadSavegame;
            var builder = game.Project.Resolve<SavegameBuilder>();
            var slots = payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.SlotsSavegame;
            // Fills the slots above the current level up to 9: from level 4 it visits 5 to 9, and
            // from level 9 none. A slot that already has a workstation is skipped, so no slot gets
            // two.
            for (var slot = slots.LevelSavegame.Level.Value + 1; slot <= 9; slot++)
            {
                if (slots.WorkstationsSavegame.Any(w => w.Slot.Value == slot)) continue;
                slots.AddWorkstationSavegameData(builder.CreateWorkstationSavegameData(Factory.D1_F0_IronOreFactory, slot));
                slots.AddWorkstationRecordSavegameData(builder.CreateWorkstationRecordSavegameData(slot));
            }
            // Raised only after the loop has given each of the new slots its workstation and
            // record.
            slots.LevelSavegame.Level.Value = 9;
            payload.AllTutorialsSavegame.StarterPackageTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
            game.Restart();
        }
        using var ev = Game.Tests.events.EventFactoryPlayTests.StartInsideAnEvent("/tmp/hud/event", DateTimeOffset.UtcNow);
    }
}
