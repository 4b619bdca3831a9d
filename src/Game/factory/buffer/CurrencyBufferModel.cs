using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Particles;
using R3;

namespace _Scripts.Entities.FactoryFloor.Buffer;

/// <summary>The part of recent gains of one currency whose flying particles have not arrived yet, and how many are flying.</summary>
public sealed class CurrencyBufferModel : AbstractModel
{
    private readonly ReactiveProperty<double> _bufferedAmount = new(0);
    private readonly ReactiveProperty<int> _particlesAmount = new(0);

    public CurrencyBufferModel(FlyingParticleType particleType)
    {
        ParticleType = particleType;
        _bufferedAmount.AddTo(Disposer);
        _particlesAmount.AddTo(Disposer);
    }

    public FlyingParticleType ParticleType { get; }
    public ReadOnlyReactiveProperty<double> BufferedAmount => _bufferedAmount;
    public ReadOnlyReactiveProperty<int> ParticlesAmount => _particlesAmount;

    /// <summary>What one flying particle carries: the buffer shared among the particles still flying; 0 when none flies.</summary>
    public double ParticleWorth => _particlesAmount.Value >= 1 ? _bufferedAmount.Value / _particlesAmount.Value : 0;

    public void UpdateAmount(double value) => _bufferedAmount.Value += value;

    public void UpdateParticlesAmount(int amount) => _particlesAmount.Value = Math.Max(0, _particlesAmount.Value + amount);

    public void ResetAmount()
    {
        _bufferedAmount.Value = 0;
        _particlesAmount.Value = 0;
    }
}
