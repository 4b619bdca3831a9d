using _Scripts.Core.Services.EventBus;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>The first tutorial of a new game (stored as running): tap the warehouse transporter; its button finishes it.</summary>
public sealed class WarehouseTransporterTutorialController : AbstractTutorialController
{
    public WarehouseTransporterTutorialController(TutorialBaseModel model, IEventBus eventBus) : base(model, eventBus) =>
        Model.SetIsUserActionExpected(true);
}
