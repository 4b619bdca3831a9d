/*
 * Forwards a worker and a card count to the one model it is built with; a null model throws at
 * construction.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>Fills one card place of the chest reward panel.</summary>
public sealed class CardClaimedController(CardClaimedModel model) : AbstractController
{
    private readonly CardClaimedModel _model = model ?? throw new ArgumentNullException(nameof(model));

    /// <summary>
    /// The model sets the worker first, so a subscriber to SuperWorker still reads the previous
    /// amount when it is notified.
    /// </summary>
    public void UpdateReceivedCards(WorkerId forWorkerId, int amountOfCards) => _model.UpdateReceivedCards(forWorkerId, amountOfCards);
}
