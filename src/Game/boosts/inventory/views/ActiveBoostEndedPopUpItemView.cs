using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>The boost-ended pop-in's content: "your boost ran out" and a pointer to the inventory.</summary>
public sealed class ActiveBoostEndedPopUpItemView : AbstractView
{
    public Text? Title { get; set; }
    public Text? Message { get; set; }

    protected override void Setup() { }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.YourBoostRanOut();
        if (Message != null) Message.Value = LocalizationService.CheckYourInventoryForMore();
    }

    protected override void OnDispose() { }
}
