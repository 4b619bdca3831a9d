/*
 * Buys workstation levels through LevelUpWithCash and checks level, cash and super cash together.
 * Both tests start from a savegame at level 9, one step below a big upgrade.
 */
using _Scripts.Services.Savegame.Wrappers.Factories;

namespace Game.Tests.Production.Workstations;

/// <summary>Buying workstation levels with cash over the shipped workstation and reward tables.</summary>
public class WorkstationLevelUpTests
{
    [Theory]
    [InlineData(1, 10, 2)]       // level 10 is a big upgrade worth 2 super cash
    [InlineData(20, 29, 5)]      // levels 10 and 25: 2 + 3
    public void Levels_bought_across_big_upgrades_pay_their_super_cash(int step, int levelReached, double superCash)
    {
        using var f = new FactoryFixture(cash: 1e12);
        var data = f.Builder.CreateWorkstationSavegameData(f.Factory, 1);
        data.LevelSavegameData!.Level = 9;
        var w = f.BuildWorkstation(1, new WorkstationSavegame(data));
        // Read before buying, since the price is quoted from the current level. From level 9, a
        // step of 20 reaches 29 and so passes both 10 and 25.
        var cost = w.LevelModel.GetLevelUpCost(step);

        Assert.True(w.LevelUpWithCash(step));

        Assert.Equal(levelReached, w.LevelModel.Level.CurrentValue);
        Assert.Equal(1e12 - cost, f.Cash.Amount.CurrentValue, 0);
        Assert.Equal(superCash, f.SuperCash.Amount.CurrentValue);
    }

    [Fact]
    public void A_refused_level_up_pays_no_reward()
    {
        using var f = new FactoryFixture(cash: 0);
        var data = f.Builder.CreateWorkstationSavegameData(f.Factory, 1);
        // The refused step would have reached level 10, so a super cash balance of 0 shows the
        // reward was withheld with the level.
        data.LevelSavegameData!.Level = 9;
        var w = f.BuildWorkstation(1, new WorkstationSavegame(data));

        Assert.False(w.LevelUpWithCash(1));

        Assert.Equal(9, w.LevelModel.Level.CurrentValue);
        Assert.Equal(0, f.SuperCash.Amount.CurrentValue);
    }
}
