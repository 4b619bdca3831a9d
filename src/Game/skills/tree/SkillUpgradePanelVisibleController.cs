using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>Opens the upgrade panel while a skill is selected and closes it when none is; a panel closed otherwise (the back key) deselects.</summary>
public sealed class SkillUpgradePanelVisibleController : AbstractController
{
    public SkillUpgradePanelVisibleController(PanelController panel, SkillUpgradePanelViewModel model)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(model);
        model.SelectedSkill.Subscribe(bundle =>
        {
            if (bundle != null) panel.Open();
            else panel.Close(CloseSource.UiInteraction);
        }).AddTo(Disposer);
        panel.OnPanelClosed.Subscribe(_ => model.UpdateSelectedSkill(null)).AddTo(Disposer);
    }
}
