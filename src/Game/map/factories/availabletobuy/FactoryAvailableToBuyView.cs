using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Map.Factories.AvailableToBuy;

/// <summary>The pop-up that a factory can now be bought: "You can now buy" over the factory's name, in the current language.</summary>
public sealed class FactoryAvailableToBuyView : AbstractView
{
    public Text? Header { get; set; }
    public Text? FactoryNameText { get; set; }
    public ChangeFactoryModel? ChangeFactoryModel { get; set; }

    protected override void Setup()
    {
        if (ChangeFactoryModel == null) throw new InvalidOperationException(SceneObject.Name + ": the pop-up has no change-factory model.");
    }

    protected override void Localize()
    {
        if (Header != null) Header.Value = LocalizationService.CanNowBuy();
        if (FactoryNameText != null && ChangeFactoryModel != null) FactoryNameText.Value = ChangeFactoryModel.FactoryName;
    }

    protected override void OnDispose() { }
}
