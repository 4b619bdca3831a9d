using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.MultiLevelUp;

/// <summary>How many levels one tap of a level-up panel buys; shared with the panel's other parts.</summary>
public sealed class MultiLevelUpModel : AbstractModel
{
    private readonly ReactiveProperty<int> _levelsToLevelup = new(1);

    public MultiLevelUpModel() => _levelsToLevelup.AddTo(Disposer);

    public ReadOnlyReactiveProperty<int> LevelsToLevelup => _levelsToLevelup;

    public void UpdateLevelsToLevelup(int levels) => _levelsToLevelup.Value = levels;
}
