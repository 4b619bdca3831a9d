namespace _Scripts.Core.Localization.Enums;

/// <summary>The supported languages; 0 stands for no language stored.</summary>
public enum Language
{
    English = 1,
    German = 2,
    Spanish = 3,
    French = 4,
    Italian = 5,
    Portuguese = 6,
    ChineseSimplified = 7,
    ChineseTraditional = 8,
    Russian = 9,
    Korean = 10,
    Japanese = 11,
    Turkish = 12,
}
