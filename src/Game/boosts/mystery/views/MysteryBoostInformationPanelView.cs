/*
 * Mirrors a visible model onto the panel's object and passes clicks on the close button to the
 * controller, without hiding anything itself.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Mystery.Views;

/// <summary>What a mystery boost can yield: one section per rarity under <see cref="CategoryParent"/>; a tap anywhere closes it.</summary>
public sealed class MysteryBoostInformationPanelView : AbstractView
{
    public Text? Title { get; set; }
    public Engine.Transform? CategoryParent { get; set; }
    public Button? CloseButton { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }

    /// <summary>
    /// VisibleModel must be assigned beforehand, or this throws; subscribing applies its current
    /// value at once, so the panel starts out shown or hidden accordingly.
    /// </summary>
    protected override void Setup()
    {
        (VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no visible model.")).Visible.Subscribe(SceneObject.SetActive).AddTo(Disposer!);
        // Without a Panel the click does nothing; the object's active state changes only through
        // the subscription above.
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.PossibleRewards();
    }

    protected override void OnDispose() { }
}
