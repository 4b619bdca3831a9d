namespace _Scripts.Services.Savegame.Migration.Kit;

/// <summary>What a member of a JSON object holds, as a loose read sees it.</summary>
public enum MemberKind
{
    Absent,
    Null,
    Object,
    Array,
    String,
    Number,
    Bool,
}
