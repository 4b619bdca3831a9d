using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// Opens and closes the unlock panel and buys the trophy on offer. The purchase is tried first and the
/// trophy-successful panel opens only when it succeeded, so a refused spend never celebrates a trophy.
/// </summary>
public sealed class TrophyUnlockPanelController : AbstractController
{
    private readonly IVisibleController _panel;
    private readonly IReadOnlyDictionary<Trophy, PrestigeCashTrophyPurchaseController> _purchases;
    private readonly IVisibleController _successfulPanel;

    public TrophyUnlockPanelController(IVisibleController panel, IReadOnlyDictionary<Trophy, PrestigeCashTrophyPurchaseController> purchases,
        IVisibleController successfulPanel)
    {
        _panel = panel ?? throw new ArgumentNullException(nameof(panel));
        _purchases = purchases ?? throw new ArgumentNullException(nameof(purchases));
        _successfulPanel = successfulPanel ?? throw new ArgumentNullException(nameof(successfulPanel));
    }

    public void OpenTrophyUnlockPanel() => _panel.Open();

    /// <summary>Buys <paramref name="trophy"/>; on success opens the trophy-successful panel. Answers whether it was bought.</summary>
    public bool PurchaseTrophy(Trophy trophy)
    {
        if (!_purchases[trophy].TryPurchase()) return false;
        _successfulPanel.Open();
        return true;
    }

    public void Close() => _panel.Close(CloseSource.UiInteraction);
}
