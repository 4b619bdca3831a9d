using _Scripts.Services.Savegame.SavegameData;
using R3;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>One skill of the skill tree.</summary>
public sealed class SkillSavegame : AbstractSavegame
{
    public SkillSavegame(SkillSavegameData? data)
        : base(data)
    {
        var d = data!;
        LevelSavegame = new LevelSavegame(d.LevelSavegameData);
        Id = SavegameProperty.Bind(d.Id, v => d.Id = v);
    }

    public LevelSavegame LevelSavegame { get; }

    public ReactiveProperty<int> Id { get; }
}
