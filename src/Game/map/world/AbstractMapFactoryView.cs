using _Scripts.Core.Domain;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneGraph;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// What every map island shares: its building, its enter button (with the panel sound), the idle cash waiting there
/// (shown from one whole unit of cash on, in the cash of the factory's district), and the outline that marks the
/// factory open in the game.
/// </summary>
public abstract class AbstractMapFactoryView : AbstractView
{
    public Image? FactorySprite { get; set; }
    public Text? EnterButtonText { get; set; }
    public Text? IdleCashText { get; set; }
    public SceneObjectsVisibilityToggler ObjectsShownWhenShowingIdleCash { get; } = new();
    public Button? EnterButton { get; set; }
    public List<Image> Outlines { get; } = new();
    public Engine.Transform? FactoryProgressMarkerParent { get; set; }

    public IMapFactoryIdleCash? IdleModel { get; set; }
    public ChangeFactoryModel? ChangeFactoryModel { get; set; }
    public IEventBus? EventBus { get; set; }

    protected ChangeFactoryModel Change => ChangeFactoryModel ?? throw new InvalidOperationException(SceneObject.Name + ": the island has no change-factory model.");

    protected override void Setup()
    {
        EnterButton?.OnClickAsObservable().Subscribe(_ =>
        {
            EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
            OnEnterFactoryButtonClicked();
        }).AddTo(Disposer!);
        IdleModel?.TotalIdleCashToCollect.Subscribe(_ => OnIdleCashChanged()).AddTo(Disposer!);
        OnIdleCashChanged();
    }

    public bool HasIdleCashToCollect => IdleModel != null && IdleModel.TotalIdleCashToCollect.CurrentValue >= 1.0;

    protected virtual void OnIdleCashChanged()
    {
        var show = ShouldShowIdleCash();
        ObjectsShownWhenShowingIdleCash.Render(show);
        if (show && IdleCashText != null)
            IdleCashText.Value = LocalizationService.CashAmount(GetFactory().ToDistrict(), IdleModel!.TotalIdleCashToCollect.CurrentValue, false);
    }

    /// <summary>The outline marks the factory open in the game.</summary>
    protected void UpdateOutline()
    {
        foreach (var outline in Outlines) outline.SceneObject.SetActive(GetFactory() == Change.SelectedFactory);
    }

    protected override void Localize()
    {
        if (EnterButtonText != null) EnterButtonText.Value = LocalizationService.Enter();
    }

    protected override void OnDispose() { }

    public abstract Factory GetFactory();
    protected abstract void OnEnterFactoryButtonClicked();
    protected abstract bool ShouldShowIdleCash();
}
