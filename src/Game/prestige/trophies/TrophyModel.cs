using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Trophies;

/// <summary>
/// Stand-in for the trophy feature's model until that subsystem exists: only the secondary effect factor that the
/// level cost reduction and the transport buildings read.
/// </summary>
public sealed class TrophyModel : AbstractModel
{
    private readonly ReactiveProperty<double> _secondaryFactor;

    public TrophyModel(Trophy trophy, double secondaryFactor = 1.0)
    {
        Trophy = trophy;
        _secondaryFactor = new ReactiveProperty<double>(secondaryFactor).AddTo(Disposer);
    }

    public Trophy Trophy { get; }

    public ReadOnlyReactiveProperty<double> SecondaryFactor => _secondaryFactor;

    public void SetSecondaryFactor(double factor) => _secondaryFactor.Value = factor;
}
