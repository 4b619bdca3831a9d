/*
 * Binds one factory to the prestige level data that covers several factories, so that callers
 * knowing only a level number can ask for costs, existing levels and boost factors. Nothing is
 * cached: each call goes to the data again.
 */
using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.Prestige.Levels;

/// <summary>One factory's prestige levels as the level model reads them: costs, existing levels and factors.</summary>
public sealed class PrestigeLevelImporterAdapter(Factory factory, IPrestigeLevelData data) : ICostData, IEntryCheckData, IPrestigeBoostFactorData
{
    /// <summary>
    /// Missing data fails here at construction, not at the first lookup.
    /// </summary>
    private readonly IPrestigeLevelData _data = data ?? throw new ArgumentNullException(nameof(data));

    public Factory Factory { get; } = factory;

    public double GetCost(int id) => _data.GetCost(Factory, id);

    public bool HasEntry(int id) => _data.HasLevel(Factory, id);

    public int MaxEntry => _data.MaxLevel(Factory);

    public double GetPrestigeBoostFactor(int prestigeLevel) => _data.GetPrestigeBoostFactor(Factory, prestigeLevel);
}
