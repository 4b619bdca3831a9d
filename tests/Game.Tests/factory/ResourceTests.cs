/*
 * Pins the numbers and names of the Resource enum, so that renumbering or renaming a checked
 * member fails a test.
 */
using _Scripts.Core.FactoryFloor.Enums;

namespace Game.Tests.Production;

public class ResourceTests
{
    [Fact]
    public void Resources_run_without_gaps_from_1_to_252_and_from_1001_to_1030()
    {
        // GetValues returns a repeated number once per member, so duplicates fail the comparison
        // just as gaps do.
        var values = Enum.GetValues<Resource>().Select(r => (int)r).Order();

        Assert.Equal(Enumerable.Range(1, 252).Concat(Enumerable.Range(1001, 30)), values);
    }

    [Theory]
    [InlineData(1, "IronOre")]
    [InlineData(21, "RubberDistrict1")]
    [InlineData(252, "Oven")]
    [InlineData(1001, "EF_Resource_01")]
    [InlineData(1030, "EF_Resource_30")]
    public void Member_names_are_the_stored_text_keys(int value, string name)
    {
        Assert.Equal(name, ((Resource)value).ToString());
    }
}
