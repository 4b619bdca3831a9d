using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>The slot counter: unlocked workstations out of the factory's maximum, as a text and a filled slider.</summary>
public sealed class FilledSlotsSliderView : AbstractView
{
    public SlotsModel? SlotsModel { get; set; }
    public SceneObject? Root { get; set; }
    public Text? FilledSlots { get; set; }
    public Slider? Progress { get; set; }
    public bool ShowWorkstationLabelBeforeNumber { get; set; } = true;

    public void SetVisible(bool isVisible) => Root?.SetActive(isVisible);

    protected override void Setup() => SlotsModel!.UnlockedSlots.Subscribe(_ => Localize()).AddTo(Disposer!);

    protected override void Localize()
    {
        if (SlotsModel == null) return;
        var unlocked = SlotsModel.UnlockedSlots.CurrentValue;
        if (FilledSlots != null)
            FilledSlots.Value = ShowWorkstationLabelBeforeNumber
                ? LocalizationService.GetFormattedLocalizationTerm(LocaKeys.WorkstationsOutOf, unlocked, SlotsModel.MaxLevel)
                : LocalizationService.GetFormattedLocalizationTerm(LocaKeys.XOutOfY, unlocked, SlotsModel.MaxLevel);
        if (Progress != null) Progress.Value = SlotsPurchaseRules.FilledFraction(SlotsModel);
    }

    protected override void OnDispose() { }
}
