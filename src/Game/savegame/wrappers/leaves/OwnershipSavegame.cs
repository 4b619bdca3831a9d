using _Scripts.Core.Savegame.Leaves;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Leaves;

/// <summary>A yes/no flag: owned, bought, seen or done, as its holder says.</summary>
public sealed class OwnershipSavegame : AbstractSavegame, IOwnershipSavegame
{
    public OwnershipSavegame(OwnershipSavegameData? data)
        : base(data)
    {
        var d = data!;
        IsPurchased = SavegameProperty.Bind(d.IsPurchased, v => d.IsPurchased = v);
    }

    public ReactiveProperty<bool> IsPurchased { get; }
}
