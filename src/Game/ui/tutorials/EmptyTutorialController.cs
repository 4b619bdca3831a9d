using _Scripts.Core.Services.EventBus;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>A controller that adds nothing, for views whose tutorial another controller drives.</summary>
public sealed class EmptyTutorialController(TutorialBaseModel model, IEventBus eventBus) : AbstractTutorialController(model, eventBus);
