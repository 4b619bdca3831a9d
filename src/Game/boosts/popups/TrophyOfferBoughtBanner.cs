namespace _Scripts.Entities.Boosts;

/// <summary>The banner that says a trophy offer was bought (frame 26), which the rewards-received mediation shows.</summary>
public sealed record TrophyOfferBoughtBanner(Prestige.IRewardsReceivedController Banner);
