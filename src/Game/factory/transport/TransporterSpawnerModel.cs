/*
 * Looks up a level's transporter count, and the next level that adds one, in the data and holds
 * both as reactive properties. Both stay 0 until UpdateNumberOfTransporters is first called, and
 * subscribers hear only of values that differ.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>How many transporters a building has at its level, and the next level that changes that number.</summary>
public sealed class TransporterSpawnerModel : AbstractModel, ILevelUpInfo
{
    private readonly ITransporterSpawnerData _data;
    private readonly ReactiveProperty<int> _numberOfTransporters = new(0);
    private readonly ReactiveProperty<int> _nextLevelWhichAddsTransporters = new(0);

    public TransporterSpawnerModel(ITransporterSpawnerData data)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _numberOfTransporters.AddTo(Disposer);
        _nextLevelWhichAddsTransporters.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> NumberOfTransporters => _numberOfTransporters;
    public ReadOnlyReactiveProperty<int> NextLevelWhichAddsTransporters => _nextLevelWhichAddsTransporters;
    public ITransporterSpawnerData Data => _data;

    public void UpdateNumberOfTransporters(int level)
    {
        // Subscribers to the number run inside this assignment, while the next level still holds
        // its previous value.
        _numberOfTransporters.Value = _data.GetNumberOfTransporters(level);
        _nextLevelWhichAddsTransporters.Value = _data.NextLevelWhichAddsTransporter(level);
    }

    /// <summary>
    /// Reads the data directly, so asking about another level leaves the published properties
    /// alone.
    /// </summary>
    public double GetValueAtLevel(int level) => _data.GetNumberOfTransporters(level);
}
