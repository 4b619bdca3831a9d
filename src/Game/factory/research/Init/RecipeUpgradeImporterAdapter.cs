using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Skills.Research;
using _Scripts.Core.Timing;

namespace _Scripts.Entities.FactoryFloor.Research.Init;

/// <summary>Measures one recipe's research timer: its maximum for a level is that level's research time.</summary>
public sealed class RecipeUpgradeImporterAdapter(IRecipeUpgradeData data, Resource output) : ITimedData
{
    private readonly IRecipeUpgradeData _data = data ?? throw new ArgumentNullException(nameof(data));

    public Resource Output { get; } = output;

    public double MaxDuration(int dataIdentifier) => _data.GetTime(Output, (RecipeUpgradeLevel)dataIdentifier);
    public double TimePerExtension(int dataIdentifier) => MaxDuration(dataIdentifier);
}
