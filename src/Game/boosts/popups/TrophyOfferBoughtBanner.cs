using _Scripts.Core.Prestige;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>The banner that says a trophy offer was bought (frame 26), which the rewards-received mediation shows.</summary>
public sealed record TrophyOfferBoughtBanner(IRewardsReceivedController Banner);
