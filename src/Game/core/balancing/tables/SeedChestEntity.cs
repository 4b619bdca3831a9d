using System.Diagnostics.CodeAnalysis;

namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// The shape the three seed tables of the chests share (small, medium, large): one row per seed, keyed by Id. The
/// card amounts of a seed are read by slot number: common slot 1 to 4 from Common1 to Common4, rare slot 1 to 3 from
/// Rare1 to Rare3; any other slot number fails with an error naming it. Legendary amounts are always 0 (the column is
/// not read).
/// </summary>
public abstract class SeedChestEntity
{
    public List<SeedChestEntity.Param> Params = new();

    // The loader makes the rows and fills their columns by reflection; the catalog keeps each table class whole for
    // a program compiled ahead of time, and this keeps whole the row class the three share.
    [DynamicDependency(DynamicallyAccessedMemberTypes.All, typeof(Param))]
    protected SeedChestEntity()
    {
    }

    public sealed class Param
    {
        /// <summary>seed number</summary>
        public int Id;
        /// <summary>cards of the first common super worker</summary>
        public int Common1;
        /// <summary>cards of the second common super worker</summary>
        public int Common2;
        /// <summary>cards of the third common super worker</summary>
        public int Common3;
        /// <summary>cards of the fourth common super worker</summary>
        public int Common4;
        /// <summary>cards of the first rare super worker</summary>
        public int Rare1;
        /// <summary>cards of the second rare super worker</summary>
        public int Rare2;
        /// <summary>cards of the third rare super worker</summary>
        public int Rare3;
        /// <summary>cards of the epic super worker</summary>
        public int Epic;
        /// <summary>cards of a legendary super worker (not read)</summary>
        public int Legendary1;
        /// <summary>number of different common super workers</summary>
        public int UniqueCommons;
        /// <summary>number of different rare super workers</summary>
        public int UniqueRares;
        /// <summary>number of different epic super workers</summary>
        public int UniqueEpics;
        /// <summary>number of different legendary super workers</summary>
        public int UniqueLegendaries;
    }
}
