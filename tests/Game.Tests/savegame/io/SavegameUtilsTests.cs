/*
 * Checks how ResolveFactoryToLoad picks the factory to open from a save and the current time. Each
 * case builds a fresh base save, sets the last open factory and optionally adds an event and an
 * event factory node. An event factory is reopened only if its event still runs and its node is
 * stored; otherwise the choice falls back to D1_F0_IronOreFactory.
 */
using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace Game.Tests.Savegame.IO;

public class SavegameUtilsTests : IDisposable
{
    private readonly SavegameKit _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// The last three rows each break one condition: the event ended an hour ago, the node is
    /// missing, or no event was added.
    /// </summary>
    [Theory]
    [InlineData(Factory.D2_F0_PipesFactory, null, true, Factory.D2_F0_PipesFactory)]
    [InlineData(Factory.DE2_F0_SpaceEventFactory, 60, true, Factory.DE2_F0_SpaceEventFactory)]
    [InlineData(Factory.DE2_F0_SpaceEventFactory, -60, true, Factory.D1_F0_IronOreFactory)]
    [InlineData(Factory.DE2_F0_SpaceEventFactory, 60, false, Factory.D1_F0_IronOreFactory)]
    [InlineData(Factory.DE2_F0_SpaceEventFactory, null, true, Factory.D1_F0_IronOreFactory)]
    public void The_factory_to_open_is_the_last_one_unless_its_event_is_over(Factory lastOpen, int? eventEndsInMinutes, bool hasEventFactoryNode, Factory expected)
    {
        var data = _kit.Builder.Inner.CreateBaseSavegameData();
        var payload = data.PayloadSavegameData!;
        payload.AllFactoriesSavegameData!.OpenFactorySavegameData!.LastOpenFactory = (int)lastOpen;
        if (eventEndsInMinutes is { } minutes)
        {
            var running = _kit.Builder.Inner.CreateEventFactorySavegameData(1);
            // Taken from the same clock as the time passed below, so -60 is exactly an hour in the
            // past.
            running.EndTime!.ExpirationTimeInTicks = _kit.Clock.GetUtcNow().UtcDateTime.AddMinutes(minutes).Ticks;
            payload.AllEventsSavegameData!.AllEvents!.Add(running);
        }
        if (hasEventFactoryNode)
            payload.AllFactoriesSavegameData.AllEventFactories!.Add(_kit.Builder.Inner.CreateEventFactorySavegameData(Factory.DE2_F0_SpaceEventFactory, true));

        Assert.Equal(expected, SavegameUtils.ResolveFactoryToLoad(new BaseSavegame(data), _kit.Clock.GetUtcNow().UtcDateTime));
    }
}
