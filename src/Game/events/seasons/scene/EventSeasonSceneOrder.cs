namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// Named places of the season scene's features' parts at one of its own steps, for parts of different steps that must run in
/// a given order there: a part names its place here instead of another step's order number. The season scene's own step has
/// order 0 (a lower order runs before it, a higher one after it); parts of equal order keep the order their steps were bound in.
/// </summary>
public static class EventSeasonSceneOrder
{
    /// <summary>At <see cref="EventSeasonScenePlace.Rewards"/>.</summary>
    public static class AtRewards
    {
        /// <summary>"Loading foreground".</summary>
        public const int LoadingForeground = 10;
        /// <summary>"Trophy offer rewards".</summary>
        public const int TrophyOfferRewards = 20;
        /// <summary>"Super cash calculation".</summary>
        public const int SuperCashCalculation = 30;
        /// <summary>"Rewards received".</summary>
        public const int RewardsReceived = 40;
    }

    /// <summary>At <see cref="EventSeasonScenePlace.SkillLevels"/>.</summary>
    public static class AtSkillLevels
    {
        /// <summary>"Idle basics".</summary>
        public const int IdleBasics = 10;
        /// <summary>"Consumable boosts".</summary>
        public const int ConsumableBoosts = 20;
        /// <summary>"Trophies".</summary>
        public const int Trophies = 22;
        /// <summary>"Prestige".</summary>
        public const int Prestige = 24;
        /// <summary>"VIP, barriers and ad campaigns".</summary>
        public const int VIPBarriersAndAdCampaigns = 26;
        /// <summary>"Idle income".</summary>
        public const int IdleIncome = 30;
        /// <summary>"Instant cash".</summary>
        public const int InstantCash = 40;
    }
}
