using _Scripts.Services.EventBus;

namespace _Scripts.Entities.Ui;

/// <summary>A controller that adds nothing, for views whose tutorial another controller drives.</summary>
public sealed class EmptyTutorialController(TutorialBaseModel model, IEventBus eventBus) : AbstractTutorialController(model, eventBus);
