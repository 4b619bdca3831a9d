namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// Named places of the skill tree's features' parts at one of its own steps, for parts of different steps that must run in
/// a given order there: a part names its place here instead of another step's order number. The skill tree's own step has
/// order 0 (a lower order runs before it, a higher one after it); parts of equal order keep the order their steps were bound in.
/// </summary>
public static class SkillTreeSceneOrder
{
    /// <summary>At <see cref="SkillTreeScenePlace.Tree"/>.</summary>
    public static class AtTree
    {
        /// <summary>"Idle basics, instant cash and boosts".</summary>
        public const int IdleBasicsInstantCashAndBoosts = 10;
        /// <summary>"Trophies and prestige".</summary>
        public const int TrophiesAndPrestige = 15;
        /// <summary>"Idle income".</summary>
        public const int IdleIncome = 20;
        /// <summary>"Super-cash pricing".</summary>
        public const int SuperCashPricing = 30;
    }

    /// <summary>At <see cref="SkillTreeScenePlace.VisitedFlag"/>.</summary>
    public static class AtVisitedFlag
    {
        /// <summary>"Rewards received".</summary>
        public const int RewardsReceived = -10;
        /// <summary>"Loading foreground".</summary>
        public const int LoadingForeground = 10;
        /// <summary>"Goals".</summary>
        public const int Goals = 20;
    }
}
