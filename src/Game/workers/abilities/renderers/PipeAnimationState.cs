namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>The states of an import pipe's animation, named as the animation's states are.</summary>
public enum PipeAnimationState
{
    Idle = 0,
    Deploy = 1,
    Pumping = 2,
    DeployReverse = 3,
}
