using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>The stored flag that the player upgraded a trophy at least once, kept as a level above 1.</summary>
public sealed class UpgradeAtLeastOneTrophyModel : AbstractModel
{
    private readonly LevelSavegame _savegame;
    private readonly ReactiveProperty<bool> _upgraded;

    public UpgradeAtLeastOneTrophyModel(LevelSavegame savegame)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _upgraded = new ReactiveProperty<bool>(savegame.Level.Value > 1).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> UpgradeAtLeastOneTrophy => _upgraded;

    public void MarkTrophyUpgraded()
    {
        _savegame.Level.Value = 2;
        _upgraded.Value = true;
    }
}
