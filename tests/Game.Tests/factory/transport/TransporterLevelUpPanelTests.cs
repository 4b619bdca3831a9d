/*
 * Checks what the warehouse's level-up panel shows by building the real template and handing its
 * parts the models of a running logistics fixture. The tests assign the models to the part by hand
 * first and call Initialize last, since that call is given the scene and starts the part on what
 * was assigned. Afterwards they change a model, by buying levels or setting the demand, and read
 * the texts, icons and gauge target without refreshing the panel themselves. The localization
 * fixture is created first because the expected texts are looked up through the same service.
 */
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Transport.LevelUp;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Logistics.Transport;

/// <summary>The transporter count and the bottleneck gauge of the warehouse's level-up panel, as the player reads them.</summary>
public class TransporterLevelUpPanelTests
{
    [Fact]
    public void The_count_shows_a_place_per_transporter_of_the_maximum_and_names_the_level_of_the_next()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        // The trailing numbers are the transporter counts of levels 1 to 5. At level 1 there is
        // one transporter, the next comes at level 3, and the maximum is three.
        using var l = new LogisticsFixture(cash: 1e9, warehouse: LogisticsFixture.Warehouse(10, 2, 5, 1, 1, 2, 2, 3));
        var parts = TransporterLevelUpTemplate.Create(RectTransform.Create("Floor").SceneObject, "Panel");
        var count = parts.Count;
        count.TransporterSpawnerModel = l.Logistics.WarehouseSpawnerModel;
        count.TransporterLevelModel = l.Logistics.WarehouseLevel;
        count.Initialize(l.F.Scene);

        // An active icon marks a place within the maximum of three, not a transporter already
        // owned: at level 1 just one exists. The fourth icon must stay hidden.
        Assert.Equal([true, true, true, false], count.TransporterIcons.Take(4).Select(i => i.SceneObject.ActiveSelf));
        Assert.Equal(LocalizationService.GetFormattedLocalizationTerm("NextLvl", 3), count.NextTransporterText!.Value);
        Assert.True(count.NextTransporterText.SceneObject.ActiveSelf);
        Assert.False(count.MaxLevelText!.SceneObject.ActiveSelf);

        // Four levels up from level 1 is level 5, the last row, where the count reaches its
        // maximum and the next-level text gives way to the maximum label.
        Assert.True(l.Logistics.LevelUpWithCash(true, 4));

        Assert.False(count.NextTransporterText.SceneObject.ActiveSelf);
        Assert.True(count.MaxLevelText.SceneObject.ActiveSelf);
        Assert.Equal(LocalizationService.GetLocalizedTerm("MaxLevelLabel"), count.MaxLevelText.Value);
    }

    [Theory]
    // supply ÷ demand, gauge (cube root, capped at 2), state, term of the state text (none in the normal state)
    [InlineData(8, 2, BottleneckGauge.GaugeState.Ideal, "IdealBottleneckStateWarehouse")]
    [InlineData(64, 2, BottleneckGauge.GaugeState.Ideal, "IdealBottleneckStateWarehouse")]
    [InlineData(1, 1, BottleneckGauge.GaugeState.Normal, "")]
    [InlineData(0.125, 0.5, BottleneckGauge.GaugeState.Critical, "CriticalBottleneckState")]
    public void The_gauge_stands_at_the_cube_root_of_supply_over_demand_and_names_the_state(double ratio, double gauge, BottleneckGauge.GaugeState state, string term)
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var l = new LogisticsFixture(cash: 1e9, warehouse: LogisticsFixture.Warehouse(10, 2, 5, 1, 2));
        var stats = l.F.Shared.AllWorkstationsStatsModel;
        // The rate is per second while the needs are per minute, hence the 60. With one slot a
        // trip lasts 2 × 10 / 5 + 2 × 1 / 2 = 5 s, so one transporter moves 2 per second, or 120
        // per minute.
        var supply = l.Logistics.WarehouseRate.TransportedPerSecond.CurrentValue * 60;
        var parts = TransporterLevelUpTemplate.Create(RectTransform.Create("Floor").SceneObject, "Panel");
        var b = parts.Bottleneck;
        b.TransporterConfig = new TransporterConfig();
        b.TransporterSetting = b.TransporterConfig.Warehouse;
        b.TransportedPerSecondViewModel = l.Logistics.WarehouseRate;
        b.AllWorkstationsStatsModel = stats;
        b.LevelModel = l.Logistics.WarehouseLevel;
        b.MultiLevelUpModel = l.Logistics.WarehouseMultiLevelUp;
        b.SlotsModel = l.Slots;
        b.LevelUpInfoCategory = LevelUpInfoCategory.Warehouse;
        // The cap of the 64 case: its cube root would be 4, but the gauge stops at 2.
        b.Gauge!.MaxValue = 2;
        b.Initialize(l.F.Scene);

        // Dividing the supply by the wanted ratio gives the demand, for example 120 / 8 = 15 per
        // minute. It is set after Initialize, so the panel has to follow the change.
        stats.SetHighestNeedsPerMinute(supply / ratio);     // one slot: the demand is the highest need

        Assert.Equal(gauge, b.GaugeTarget, 5);
        Assert.Equal(state, b.State);
        Assert.Equal(term.Length == 0 ? "" : LocalizationService.GetLocalizedTerm(term), b.StateText!.Value);
        Assert.Equal(state != BottleneckGauge.GaugeState.Normal, b.StateText.SceneObject.ActiveSelf);
        // A named state reads on the panel's cream paper as large text should (3:1), in its state's hue.
        if (state != BottleneckGauge.GaugeState.Normal)
            Assert.True(TextReading.Ratio(b.StateText.Color, SpriteLibrary.Paper) >= 3, $"state text {b.StateText.Color} fades into the paper");
        // Below the maximum the supply names what the next level adds: level 2 has a second transporter.
        Assert.Equal(LocalizationService.AmountPerMinutePlusIncrease(supply, supply), b.SupplyValue!.Value);
    }
}
