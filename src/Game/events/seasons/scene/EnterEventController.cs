using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Factories;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// Leaves the season scene for the event: back into the event factory the player came from while its event runs,
/// otherwise to the map, focused on the first event factory.
/// </summary>
public sealed class EnterEventController(SceneManagementFacade facade, EventFactorySelectorModel eventFactorySelector, Factory currentFactory) : AbstractController
{
    /// <summary>The first id of the event factories; the regular ones lie below it.</summary>
    public const int FirstEventFactoryId = 1000;

    public void EnterEvent()
    {
        if (eventFactorySelector.IsEventRunning && (int)currentFactory >= FirstEventFactoryId) facade.ToGame();
        else facade.ToMapForFocusedFactory(Factory.DE1_F0_FoodEventFactory);
    }
}
