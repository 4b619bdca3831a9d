/*
 * Lists the phases of the icons floating at the activate-all button.
 */
namespace _Scripts.Entities.Workers.Abilities.Views;

public enum AbilityIconAnimationState
{
    Hidden = 0,
    Spawn = 1,
    Hovering = 2,
    Despawn = 3,
}
