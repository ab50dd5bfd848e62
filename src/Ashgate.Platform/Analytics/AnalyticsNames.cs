/*
 * Keeps the texts passed to IAnalytics as constants, so that callers spell them alike. The
 * compiler copies constants into the assemblies that use them, so a changed text needs those
 * rebuilt too.
 */
namespace Ashgate.Platform.Analytics;

/// <summary>The events, parameters and user properties that the analytics service predefines.</summary>
public static class AnalyticsNames
{
    public const string LoginEvent = "signed_in";
    public const string LevelUpEvent = "level_gained";
    public const string RefundEvent = "purchase_returned";

    public const string Level = "level";
    public const string Character = "character";
    public const string ItemId = "item";
    public const string ItemName = "item_label";
    public const string Price = "price";

    public const string SignUpMethod = "joined_through";
}
