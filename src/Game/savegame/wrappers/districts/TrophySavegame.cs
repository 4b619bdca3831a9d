/*
 * Wraps one trophy record: which trophy it is, whether it is owned and its level, the last two in
 * nested wrappers.
 */
using _Scripts.Core.Prestige.Enums;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Districts;

/// <summary>One trophy.</summary>
public sealed class TrophySavegame : AbstractSavegame
{
    public TrophySavegame(TrophySavegameData? data)
        : base(data)
    {
        var d = data!;
        OwnershipSavegame = new OwnershipSavegame(d.OwnershipSavegameData);
        LevelSavegame = new LevelSavegame(d.LevelSavegameData);
        // Trophy is the enum in the type argument, the record's field after d and this class's
        // property on the left.
        Trophy = SavegameProperty.BindEnum<Trophy>(d.Trophy, v => d.Trophy = v);
    }

    public OwnershipSavegame OwnershipSavegame { get; }

    public LevelSavegame LevelSavegame { get; }

    public ReactiveProperty<Trophy> Trophy { get; }
}
