/*
 * Turns the host's language code into an enum value through one fixed table, with no state of its
 * own.
 */
namespace Engine;

/// <summary>Reads language codes.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// Looked up afresh on each read, so it follows whichever host is set. Between runs that is the
    /// empty host, whose default code "en" gives English.
    /// </summary>
    public static SystemLanguage Current => FromCode(App.Language);

    /// <summary>
    /// The whole code must match, case included: "pt" gives Portuguese, but "pt-BR" and "PT" fall
    /// through to Unknown, as does null. Some codes share a value, such as "nb" and "nn" for
    /// Norwegian. Plain "zh" gives Chinese; the script is told apart only when the host passes
    /// "zh-Hans" or "zh-Hant".
    /// </summary>
    public static SystemLanguage FromCode(string code) => code switch
    {
        "af" => SystemLanguage.Afrikaans,
        "ar" => SystemLanguage.Arabic,
        "eu" => SystemLanguage.Basque,
        "be" => SystemLanguage.Belarusian,
        "bg" => SystemLanguage.Bulgarian,
        "ca" => SystemLanguage.Catalan,
        "zh" => SystemLanguage.Chinese,
        "cs" => SystemLanguage.Czech,
        "da" => SystemLanguage.Danish,
        "nl" => SystemLanguage.Dutch,
        "en" => SystemLanguage.English,
        "et" => SystemLanguage.Estonian,
        "fo" => SystemLanguage.Faroese,
        "fi" => SystemLanguage.Finnish,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "el" => SystemLanguage.Greek,
        "he" => SystemLanguage.Hebrew,
        "hi" => SystemLanguage.Hindi,
        "hu" => SystemLanguage.Hungarian,
        "is" => SystemLanguage.Icelandic,
        "id" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "lv" => SystemLanguage.Latvian,
        "lt" => SystemLanguage.Lithuanian,
        "no" or "nb" or "nn" => SystemLanguage.Norwegian,
        "pl" => SystemLanguage.Polish,
        "pt" => SystemLanguage.Portuguese,
        "ro" => SystemLanguage.Romanian,
        "ru" => SystemLanguage.Russian,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        "sk" => SystemLanguage.Slovak,
        "sl" => SystemLanguage.Slovenian,
        "es" => SystemLanguage.Spanish,
        "sv" => SystemLanguage.Swedish,
        "th" => SystemLanguage.Thai,
        "tr" => SystemLanguage.Turkish,
        "uk" => SystemLanguage.Ukrainian,
        "vi" => SystemLanguage.Vietnamese,
        "zh-Hans" => SystemLanguage.ChineseSimplified,
        "zh-Hant" => SystemLanguage.ChineseTraditional,
        _ => SystemLanguage.Unknown,
    };
}
