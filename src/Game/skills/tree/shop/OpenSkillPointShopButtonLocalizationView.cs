using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>The tree's shop button's label: the skill point sprite followed by "Shop".</summary>
public sealed class OpenSkillPointShopButtonLocalizationView : AbstractLocalizationView
{
    public Text? Label { get; set; }

    protected override void Localize()
    {
        if (Label != null) Label.Value = LocalizationService.SkillPointShopButton();
    }
}
