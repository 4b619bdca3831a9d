using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Boosts.InstantCash;

/// <summary>A scene's instant-cash items: by kind their models and controllers, their novelty badges, the receive and collection controllers and the two panels.</summary>
public sealed record InstantCashItemParts(
    Dictionary<InstantCashItemType, InstantCashItemModel> Models,
    Dictionary<InstantCashItemType, InstantCashItemController> Controllers,
    IReadOnlyList<INoveltyReminderModel> Novelties,
    InstantCashItemReceiveController Receive,
    InstantCashItemCollectionController Collection,
    McBundle<VisibleModel, PanelController> PromptPanel,
    McBundle<VisibleModel, PanelController> ReceivedPanel)
{
    /// <summary>By kind, the item's novelty badge and the controller that clears it once the player has seen it.</summary>
    public Dictionary<InstantCashItemType, (INoveltyReminderModel Model, INoveltyReminderController Controller)> NoveltyByType { get; init; } = new();
}
