namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>What an import pipe's animation is asked to do next (its integer parameter).</summary>
public enum PipeAnimationTransition
{
    Idle = 0,
    Pumping = 1,
    Reset = 2,
}
