/*
 * Connects the open button to the panel's visibility controller and labels it in the current
 * language. Setup throws when the button or the controller is missing, so both must be assigned
 * before it runs, while the label and the scroll state are optional.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>The map's button that opens the idle-cash panel; a tap that ends a drag of the map opens nothing.</summary>
public sealed class OpenMapIdleCashPanelView : AbstractView
{
    public Button? OpenButton { get; set; }
    public Text? CollectText { get; set; }
    public IVisibleController? PanelController { get; set; }
    public IScrollState? ScrollState { get; set; }

    protected override void Setup()
    {
        var button = OpenButton ?? throw new InvalidOperationException(SceneObject.Name + ": the open button has no button.");
        var panel = PanelController ?? throw new InvalidOperationException(SceneObject.Name + ": the open button has no panel.");
        button.OnClickAsObservable().Subscribe(_ =>
        {
            // The state is read at the moment of the click; without a scroll state the comparison
            // is false and the panel opens.
            if (ScrollState?.IsScrolling.CurrentValue == true) return;
            panel.Open();
        }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (CollectText != null) CollectText.Value = MapIdleCashTexts.Collect();
    }

    protected override void OnDispose() { }
}
