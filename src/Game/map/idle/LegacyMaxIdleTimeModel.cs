using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>Whether the save game was created before the idle-time cap existed and so keeps the thirty-day cap.</summary>
public sealed class LegacyMaxIdleTimeModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _hasLegacyMaxIdleTime = new(false);

    public LegacyMaxIdleTimeModel() => _hasLegacyMaxIdleTime.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> HasLegacyMaxIdleTime => _hasLegacyMaxIdleTime;

    public void SetHasLegacyMaxIdleTime(bool value) => _hasLegacyMaxIdleTime.Value = value;
}
