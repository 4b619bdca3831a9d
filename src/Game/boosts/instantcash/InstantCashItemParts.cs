using _Scripts.Core;

namespace _Scripts.Entities.Boosts;

/// <summary>A scene's instant-cash items: by kind their models and controllers, their novelty badges, the receive and collection controllers and the two panels.</summary>
public sealed record InstantCashItemParts(
    Dictionary<InstantCashItemType, InstantCashItemModel> Models,
    Dictionary<InstantCashItemType, InstantCashItemController> Controllers,
    IReadOnlyList<INoveltyReminderModel> Novelties,
    InstantCashItemReceiveController Receive,
    InstantCashItemCollectionController Collection,
    McBundle<VisibleModel, PanelController> PromptPanel,
    McBundle<VisibleModel, PanelController> ReceivedPanel);
