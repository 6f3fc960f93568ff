namespace Brenvik;

/// <summary>A real-money purchase as the store reports it; any part of it may be lacking.</summary>
/// <param name="CurrencyCode">The three letters of the price's currency, "EUR" for instance.</param>
/// <param name="Price">In that currency.</param>
public sealed record CompletedPurchase(string? ProductId, string? Title, string? CurrencyCode, double? Price);
