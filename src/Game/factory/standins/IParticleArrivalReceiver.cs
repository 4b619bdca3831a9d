namespace _Scripts.Entities.Ui;

/// <summary>Told by each flying particle when it arrives at its target.</summary>
public interface IParticleArrivalReceiver
{
    void OnParticlesReachedTarget(int amount);
}
