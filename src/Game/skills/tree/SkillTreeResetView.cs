using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>The reset's confirmation: "Reset", the instruction naming the price, and the confirm button, usable while anything shown is unlocked.</summary>
public sealed class SkillTreeResetView : AbstractView
{
    public SkillTreeResetModel? Model { get; set; }
    public SkillTreeResetController? Controller { get; set; }
    public Text Header { get; set; } = null!;
    public Text Instruction { get; set; } = null!;
    public Text ConfirmLabel { get; set; } = null!;
    public Button ConfirmButton { get; set; } = null!;
    /// <summary>Opened by a confirm the price is not covered for; without one such a confirm does nothing.</summary>
    public IVisibleController? NeedMoreSuperCash { get; set; }

    protected override void Setup()
    {
        Model!.Cost.Subscribe(_ => Localize()).AddTo(Disposer!);
        Model.CanReset.Subscribe(v => ConfirmButton.Interactable = v).AddTo(Disposer!);
        // Without enough super cash nothing is spent: the need-more-super-cash panel opens instead.
        ConfirmButton.OnClickAsObservable().Subscribe(_ =>
        {
            if (Model.CanAfford.CurrentValue) Controller!.Reset();
            else NeedMoreSuperCash?.Open();
        }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Model == null) return;
        Header.Value = LocalizationService.Reset();
        Instruction.Value = LocalizationService.SkillTreeResetInstruction(Model.Cost.CurrentValue);
        ConfirmLabel.Value = LocalizationService.GetLocalizedTerm(LocaKeys.ConfirmLabel);
    }

    protected override void OnDispose() { }
}
