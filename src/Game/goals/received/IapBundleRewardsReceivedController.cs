using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// Fills the purchase rewards panel with a bundle's lines and opens it. A second bundle while the panel is open
/// replaces the lines, and the open panel shows the new ones at once.
/// </summary>
public sealed class IapBundleRewardsReceivedController : AbstractController, IRewardsReceivedController
{
    private readonly IapBundleRewardsReceivedModel _model;
    private readonly IVisibleController _panel;
    private readonly IIapItemToRewardItemConverter _converter;

    public IapBundleRewardsReceivedController(IapBundleRewardsReceivedModel model, IVisibleController panel, IIapItemToRewardItemConverter converter)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _panel = panel ?? throw new ArgumentNullException(nameof(panel));
        _converter = converter ?? throw new ArgumentNullException(nameof(converter));
    }

    public IapBundleRewardsReceivedModel Model => _model;

    public void ShowForBundle(ReceivedBundle bundle)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        _model.Reset();
        _model.SetBundleId(bundle.BundleId);
        foreach (var item in bundle.Items)
            if (_converter.ToReceivedRewardItem(item) is { } line)
                _model.AddRewardItem(line);
        _model.NotifyContentsUpdated();
        _panel.Open();
    }
}
