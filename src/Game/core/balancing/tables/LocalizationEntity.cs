namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per text term, keyed by Key .
/// </summary>
public sealed class LocalizationEntity: IBalancingTable
{
    public List<LocalizationEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>term key</summary>
        public string? Key;
        /// <summary>description for translators</summary>
        public string? Desc;
        /// <summary>maximum length for translators</summary>
        public int MaxLenght;
        /// <summary>number of placeholders in the text</summary>
        public int NumberOfVariables;
        /// <summary>text in English</summary>
        public string? English;
        /// <summary>text in German</summary>
        public string? German;
        /// <summary>text in Spanish</summary>
        public string? Spanish;
        /// <summary>text in French</summary>
        public string? French;
        /// <summary>text in Italian</summary>
        public string? Italian;
        /// <summary>text in Portuguese</summary>
        public string? Portuguese;
        /// <summary>text in simplified Chinese</summary>
        public string? ChineseSimplified;
        /// <summary>text in traditional Chinese</summary>
        public string? ChineseTraditional;
        /// <summary>text in Russian</summary>
        public string? Russian;
        /// <summary>text in Korean</summary>
        public string? Korean;
        /// <summary>text in Japanese</summary>
        public string? Japanese;
        /// <summary>text in Turkish</summary>
        public string? Turkish;
    }
}
