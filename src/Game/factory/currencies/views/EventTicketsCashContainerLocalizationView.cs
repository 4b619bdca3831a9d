using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Currencies.Views;

/// <summary>Writes the name of the event tickets over an event-ticket display; the currency factory binds it when it sets a display up for the tickets.</summary>
public sealed class EventTicketsCashContainerLocalizationView : AbstractLocalizationView
{
    public Text? Headline { get; set; }

    protected override void Localize()
    {
        if (Headline != null) Headline.Value = EconomyLocalization.Term(LocaKeys.EventTickets);
    }
}
