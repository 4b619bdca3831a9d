using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Factories;

namespace _Scripts.Entities.Events.Screens;

/// <summary>The arrow at the badges panel's enter button: shown while the event runs and its factory has never been opened.</summary>
public sealed class EventFactoryOpenArrowTutorialController(EventFactorySelectorModel selector, VisibleModel arrow, AllFactoriesSavegame factories)
    : AbstractEventFactoryTutorialController(selector)
{
    private readonly VisibleModel _arrow = arrow ?? throw new ArgumentNullException(nameof(arrow));
    private readonly AllFactoriesSavegame _factories = factories ?? throw new ArgumentNullException(nameof(factories));

    public override bool CanShowTutorial(EventFactoryState state) =>
        state == EventFactoryState.Running && (_factories.AllEventFactories.Count == 0 || !_factories.AllEventFactories[0].WasOpened);

    public override void Show() => _arrow.SetVisible(true);

    public override void Hide() => _arrow.SetVisible(false);
}
