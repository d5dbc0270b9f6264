namespace Mirkel.Services;

/// <summary>The event and parameter names that the analytics service itself defines.</summary>
public static class StandardEvents
{
    public const string ScreenView = "screen_shown";
    public const string ScreenName = "screen";
    public const string EarnVirtualCurrency = "currency_earned";
    public const string SpendVirtualCurrency = "currency_spent";
    public const string CurrencyName = "currency_name";
    public const string Value = "value";
}
