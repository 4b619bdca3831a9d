using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Shop.Offers.Bubbles;

/// <summary>
/// A store package offered in a pop-up of its own that the HUD's offer bubbles lead to (frame 28): its bundle, whether it
/// can be bought now, its pop-up and, for a limited offer, its schedule. A load that cannot offer a package publishes none.
/// </summary>
public abstract record BubbleOffer(BundleId Bundle, IapPackageAvailabilityModel Availability, McBundle<VisibleModel, PanelController> PopUp,
    AbstractLimitedOfferScheduleModel? Schedule);

/// <summary>The district's starter package, offered in a regular factory.</summary>
public sealed record StarterPackageOffer(BundleId Bundle, IapPackageAvailabilityModel Availability, McBundle<VisibleModel, PanelController> PopUp)
    : BubbleOffer(Bundle, Availability, PopUp, null);

/// <summary>The small super-cash offer on the district's limited-offer schedule.</summary>
public sealed record SuperCashLimitedOffer(IapPackageAvailabilityModel Availability, McBundle<VisibleModel, PanelController> PopUp, AbstractLimitedOfferScheduleModel Schedule)
    : BubbleOffer(BundleId.Small_SuperCashOffer, Availability, PopUp, Schedule);

/// <summary>The trophy offer on the trophies' limited-offer schedule.</summary>
public sealed record TrophyLimitedOffer(BundleId Bundle, IapPackageAvailabilityModel Availability, McBundle<VisibleModel, PanelController> PopUp,
    AbstractLimitedOfferScheduleModel Schedule) : BubbleOffer(Bundle, Availability, PopUp, Schedule);

/// <summary>The district's instant-cash offer on the district's limited-offer schedule.</summary>
public sealed record InstantCashLimitedOffer(BundleId Bundle, IapPackageAvailabilityModel Availability, McBundle<VisibleModel, PanelController> PopUp,
    AbstractLimitedOfferScheduleModel Schedule) : BubbleOffer(Bundle, Availability, PopUp, Schedule);
