using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Factories;

namespace Game.Tests.Support;

/// <summary>A stored factory built up to a number of workstations, as a player who bought each slot leaves it.</summary>
internal static class SlotsFixture
{
    /// <summary>
    /// Gives <paramref name="slots"/> a workstation in every slot from <paramref name="firstSlot"/> (the one after its
    /// level unless given) to <paramref name="count"/> that has none, and sets its level to <paramref name="count"/>.
    /// </summary>
    public static void BuildUpTo(SlotsSavegame slots, SavegameBuilder builder, int count, int? firstSlot = null)
    {
        for (var slot = firstSlot ?? slots.LevelSavegame.Level.Value + 1; slot <= count; slot++)
        {
            if (slots.WorkstationsSavegame.Any(w => w.Slot.Value == slot)) continue;
            slots.AddWorkstationSavegameData(builder.CreateWorkstationSavegameData(Factory.D1_F0_IronOreFactory, slot));
            slots.AddWorkstationRecordSavegameData(builder.CreateWorkstationRecordSavegameData(slot));
        }
        slots.LevelSavegame.Level.Value = count;
    }
}
