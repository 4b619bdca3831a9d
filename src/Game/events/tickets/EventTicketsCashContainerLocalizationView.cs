/*
 * Writes the localized event-tickets term into the container's headline whenever the base view
 * calls for localization.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Events.Tickets;

/// <summary>The headline of the event-ticket container.</summary>
public sealed class EventTicketsCashContainerLocalizationView : AbstractLocalizationView
{
    public Text? Headline { get; set; }

    protected override void Localize()
    {
        // A headline assigned after this ran stays untouched until the next call.
        if (Headline != null) Headline.Value = EconomyLocalization.Term(LocaKeys.EventTickets);
    }
}
