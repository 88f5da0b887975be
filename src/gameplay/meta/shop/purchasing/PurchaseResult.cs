/*
 * Carries a purchase's outcome, built by one factory for success and another for failure.
 */
namespace Integrations.Purchasing;

/// <summary>What the store made of a purchase.</summary>
public readonly record struct PurchaseResult(
    StoreProduct Product, int Quantity, bool Success, PurchaseFailure FailureReason, string Message)
{
    /// <summary>
    /// The reason is only a filler here, so read Success before it.
    /// </summary>
    public static PurchaseResult Create(StoreProduct product, int quantity) =>
        new(product, quantity, true, PurchaseFailure.Unknown, "");

    public static PurchaseResult Create(StoreProduct product, PurchaseFailure failureReason, string message = "") =>
        new(product, 0, false, failureReason, message);
}
