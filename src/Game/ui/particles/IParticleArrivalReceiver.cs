namespace _Scripts.Entities.Ui.Particles;

/// <summary>Told by each flying particle when it arrives at its target (the currency buffer releases its share).</summary>
public interface IParticleArrivalReceiver
{
    void OnParticlesReachedTarget(int amount);
}
