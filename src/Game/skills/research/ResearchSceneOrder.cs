namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Named places of the research scene's features' parts at one of its own steps, for parts of different steps that must run in
/// a given order there: a part names its place here instead of another step's order number. The research scene's own step has
/// order 0 (a lower order runs before it, a higher one after it); parts of equal order keep the order their steps were bound in.
/// </summary>
public static class ResearchSceneOrder
{
    /// <summary>At <see cref="ResearchScenePlace.Factories"/>.</summary>
    public static class AtFactories
    {
        /// <summary>"Best-factory controller".</summary>
        public const int BestFactoryController = 10;
        /// <summary>"Goals".</summary>
        public const int Goals = 20;
    }
}
