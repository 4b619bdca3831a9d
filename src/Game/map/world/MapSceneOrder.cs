namespace _Scripts.Entities.Map.World;

/// <summary>
/// Named places of the map's features' parts at one of its own steps, for parts of different steps that must run in
/// a given order there: a part names its place here instead of another step's order number. The map's own step has
/// order 0 (a lower order runs before it, a higher one after it); parts of equal order keep the order their steps were bound in.
/// </summary>
public static class MapSceneOrder
{
    /// <summary>At <see cref="MapScenePlace.Districts"/>.</summary>
    public static class AtDistricts
    {
        /// <summary>"Social boost".</summary>
        public const int SocialBoost = 20;
        /// <summary>"Skill point offers".</summary>
        public const int SkillPointOffers = 30;
    }

    /// <summary>At <see cref="MapScenePlace.EventDistrictViews"/>.</summary>
    public static class AtEventDistrictViews
    {
        /// <summary>"Barrier time reductions".</summary>
        public const int BarrierTimeReductions = 10;
        /// <summary>"Prestige selection and trophy building".</summary>
        public const int PrestigeSelectionAndTrophyBuilding = 20;
        /// <summary>"Skill tree building".</summary>
        public const int SkillTreeBuilding = 30;
        /// <summary>"Settings link".</summary>
        public const int VipSettingsLink = 40;
        /// <summary>"VIP purchase buttons".</summary>
        public const int VIPPurchaseButtons = 50;
        /// <summary>"Free VIP offer".</summary>
        public const int FreeVIPOffer = 60;
        /// <summary>"VIP subscription offer".</summary>
        public const int VIPSubscriptionOffer = 70;
        /// <summary>"Super workers", "Super worker panels" and "Super workers building", in their binding order.</summary>
        public const int SuperWorkers = 80;
        /// <summary>"Locked buildings".</summary>
        public const int LockedBuildings = 90;
    }

    /// <summary>At <see cref="MapScenePlace.LowestCostToPrestige"/>.</summary>
    public static class AtLowestCostToPrestige
    {
        /// <summary>"Prestige selection" and "Prestige selection button", in their binding order, before the lowest cost to prestige.</summary>
        public const int PrestigeSelection = -10;
    }

    /// <summary>At <see cref="MapScenePlace.DistrictCash"/>.</summary>
    public static class AtDistrictCash
    {
        /// <summary>"Event factory economy" and "Event badges overview", in their binding order.</summary>
        public const int EventFactoryEconomy = 20;
    }

    /// <summary>At <see cref="MapScenePlace.EventIsland"/>.</summary>
    public static class AtEventIsland
    {
        /// <summary>"Event season coming soon" and "Event season entrance", in their binding order.</summary>
        public const int EventSeason = 20;
    }

    /// <summary>At <see cref="MapScenePlace.EventObjectivesAndEventIsland"/>.</summary>
    public static class AtEventObjectivesAndEventIsland
    {
        /// <summary>"Full-screen offers" and "Full-screen offer buying", in their binding order.</summary>
        public const int FullScreenOffers = 40;
    }

    /// <summary>At <see cref="MapScenePlace.Session"/>.</summary>
    public static class AtSession
    {
        /// <summary>"Prestige".</summary>
        public const int Prestige = 20;
        /// <summary>"Barriers".</summary>
        public const int Barriers = 30;
    }
}
