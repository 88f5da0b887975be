using System.Text.Json;
using System.Text.Json.Serialization;

namespace Services;

/// <summary>The store's proof of a purchase: a JSON text inside a JSON text inside a JSON text.</summary>
public sealed record Receipt(string Payload = "", string Store = "", string TransactionID = "")
{
    private static readonly JsonSerializerOptions InnerForm =
        new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static string Write(string store, PayloadData purchase)
    {
        var payload = new Payload(JsonSerializer.Serialize(purchase, InnerForm));
        var receipt = new Receipt(JsonSerializer.Serialize(payload, InnerForm), store, purchase.OrderId);
        return JsonSerializer.Serialize(receipt);
    }

    /// <summary>The innermost record; none when a layer is empty.</summary>
    /// <exception cref="JsonException">A layer is not what it should be.</exception>
    public static PayloadData? ReadPurchase(string text) =>
        Read<PayloadData>(Read<Payload>(Read<Receipt>(text, null)?.Payload, InnerForm)?.Json, InnerForm);

    private static T? Read<T>(string? text, JsonSerializerOptions? form) =>
        string.IsNullOrEmpty(text) ? default : JsonSerializer.Deserialize<T>(text, form);
}

/// <summary>The signed part of a receipt.</summary>
public sealed record Payload(string Json = "", string Signature = "")
{
    public IReadOnlyList<SkuDetails> SkuDetails { get; init; } = [];

    public PayloadData PayloadData { get; init; } = new();
}

/// <summary>What was bought, when, and how many.</summary>
public sealed record PayloadData(
    string OrderId = "",
    string PackageName = "",
    string ProductId = "",
    long PurchaseTime = 0,
    int PurchaseState = 0,
    string PurchaseToken = "",
    int Quantity = 0,
    bool Acknowledged = false);

/// <summary>The product as the store listed it at the time.</summary>
public sealed record SkuDetails(
    string? ProductId,
    string? Type,
    string? Title,
    string? Name,
    string? IconUrl,
    string? Description,
    string? Price,
    [property: JsonPropertyName("price_amount_micros")] long PriceAmountMicros,
    [property: JsonPropertyName("price_currency_code")] string? PriceCurrencyCode,
    string? SkuDetailsToken);
