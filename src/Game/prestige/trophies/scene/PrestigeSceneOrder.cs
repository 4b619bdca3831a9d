namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// Named places of the trophy room's features' parts at one of its own steps, for parts of different steps that must run in
/// a given order there: a part names its place here instead of another step's order number. The trophy room's own step has
/// order 0 (a lower order runs before it, a higher one after it); parts of equal order keep the order their steps were bound in.
/// </summary>
public static class PrestigeSceneOrder
{
    /// <summary>At <see cref="PrestigeScenePlace.TrophyOffers"/>.</summary>
    public static class AtTrophyOffers
    {
        /// <summary>"Purchase sheet".</summary>
        public const int PurchaseSheet = 5;
        /// <summary>"Barrier trophy offer".</summary>
        public const int BarrierTrophyOfferPart = 10;
        /// <summary>"Loading foreground".</summary>
        public const int LoadingForeground = 20;
        /// <summary>"Goals".</summary>
        public const int Goals = 30;
    }
}
