/*
 * Derives a country from the device's language, so the answers follow the language setting and not
 * the player's location. ToCountryCode reads the table and falls back to its Unknown entry, and
 * GetMyCountryCode applies it to the current language. IsRusia and IsEUCountry test the language
 * directly, so a change to the table does not reach them.
 */
using static Engine.SystemLanguage;

namespace WinterYard;

/// <summary>Guesses the player's country from the language of the device.</summary>
public static class CountryCodeUtils
{
    public static readonly IReadOnlyDictionary<SystemLanguage, string> COUTRY_CODES = new Dictionary<SystemLanguage, string>
    {
        [Afrikaans] = "ZA",
        [Arabic] = "SA",
        [Basque] = "US",
        [Belarusian] = "BY",
        [Bulgarian] = "BG",
        [Catalan] = "ES",
        [Chinese] = "CN",
        [Czech] = "CZ",
        [Danish] = "DK",
        [Dutch] = "BE",
        [English] = "US",
        [Estonian] = "EE",
        [Faroese] = "FO",
        [Finnish] = "FI",
        [French] = "FR",
        [German] = "DE",
        [Greek] = "GR",
        [Hebrew] = "IL",
        [Hungarian] = "HU",
        [Icelandic] = "IS",
        [Indonesian] = "ID",
        [Italian] = "IT",
        [Japanese] = "JP",
        [Korean] = "KR",
        [Latvian] = "LV",
        [Lithuanian] = "LT",
        [Norwegian] = "NO",
        [Polish] = "PL",
        [Portuguese] = "PT",
        [Romanian] = "RO",
        [Russian] = "RU",
        [SerboCroatian] = "RS",
        [Slovak] = "SK",
        [Slovenian] = "SI",
        [Spanish] = "ES",
        [Swedish] = "SE",
        [Thai] = "TH",
        [Turkish] = "TR",
        [Ukrainian] = "UA",
        [Vietnamese] = "VN",
        [ChineseSimplified] = "CN",
        [ChineseTraditional] = "CN",
        [Unknown] = "US",
    };

    /// <summary>
    /// The fallback is looked up on every call, even for a listed language, so removing the Unknown
    /// entry would make each call throw.
    /// </summary>
    public static string ToCountryCode(SystemLanguage language) =>
        COUTRY_CODES.GetValueOrDefault(language, COUTRY_CODES[Unknown]);

    /// <summary>
    /// Invariant casing turns ID into id on a Turkish device too, where the culture's own rules
    /// would give a dotless i.
    /// </summary>
    public static string GetMyCountryCode() => ToCountryCode(SystemLanguages.Current).ToLowerInvariant();

    public static bool IsRusia() => SystemLanguages.Current == Russian;

    public static bool IsEUCountry() => SystemLanguages.Current
        is Bulgarian or Czech or Danish or Dutch or French or German or Greek or Hungarian
        or Italian or Lithuanian or Polish or Portuguese or Romanian or Slovak or Slovenian or Spanish;
}
