/*
 * Connects to the store at start and listens for its answers. OnStarted opens the store; OnOpened
 * keeps the front on which product lookup and purchases depend, while OnFailedToOpen leaves it
 * null. Either answer ends the wait in WaitUntilSettled, as does that method's own time limit.
 * Each purchase outcome the store reports becomes a PurchaseResult, raised through
 * PurchaseCompleted.
 */
using System.Text.Json;

namespace Integrations.Purchasing;

/// <summary>The game's only contact with the store: starts it, starts purchases and reports each outcome.</summary>
public sealed class PurchasingController : Component, IStoreListener
{
    public const string ENVIRONMENT = "production";

    private const float PatienceSeconds = 10;

    /// <summary>
    /// Completed by whichever comes first: opening, failure or the time limit. TrySetResult ignores
    /// the later ones, where SetResult would throw.
    /// </summary>
    private readonly TaskCompletionSource _settled = new();

    private IStoreFront? _storeController;

    public event Action<PurchaseResult>? PurchaseCompleted;

    public bool IsInitialized => _storeController is not null;

    /// <summary>Empty until the store has started.</summary>
    public IReadOnlyList<StoreProduct> Products => _storeController?.Products ?? [];

    /// <summary>Ends when the store has started, has failed to, or has kept the game waiting for too long.</summary>
    public async Task WaitUntilSettled()
    {
        // Real time is counted, so a paused or slowed game does not lengthen the wait.
        using var patience = Executable.Delay(PatienceSeconds, GiveUpWaiting, ignoreTimeScale: true);
        await _settled.Task;
    }

    /// <summary>
    /// Gives null for an unknown id, and for any id while the store has not started.
    /// </summary>
    public StoreProduct? FindProduct(string productID) => Products.FirstOrDefault(product => product.Id == productID);

    public void InitiatePurchase(StoreProduct? product)
    {
        // With no product or no open store nothing happens, and no outcome is raised; a caller
        // that needs an answer must check both first, as Shop does.
        if (product is not null)
            _storeController?.Buy(product);
    }

    public void InitiatePurchase(string itemID) => InitiatePurchase(FindProduct(itemID));

    void IStoreListener.OnOpened(IStoreFront front)
    {
        // Set before the wait ends, so that those who waited find the products there.
        _storeController = front;
        Log.Info("IAP initialized.");
        _settled.TrySetResult();
    }

    void IStoreListener.OnFailedToOpen(string reason, string? message)
    {
        Log.Error(message is null
            ? $"IAP initialization failed. Error — {reason}."
            : $"IAP initialization failed. Error — {reason}. Message — {message}.");
        _settled.TrySetResult();
    }

    Delivery IStoreListener.OnPurchased(StoreProduct product, string receipt)
    {
        // Raised before Complete is returned, so the listeners have been called by the time the
        // store learns of the delivery.
        PurchaseCompleted?.Invoke(PurchaseResult.Create(product, GetQuantity(product, receipt)));
        Log.Info($"Purchasing succeed. ID — {product.Id}.");
        return Delivery.Complete;
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailure reason, string? message)
    {
        // Changing one's mind, or clicking twice, is nobody's error.
        Action<string> log = reason is PurchaseFailure.Cancelled or PurchaseFailure.AnotherIsPending
            ? Log.Warning
            : Log.Error;
        log(message is null
            ? $"Purchasing failed. ID — {product.Id}. Reason — {reason}."
            : $"Purchasing failed. ID — {product.Id}. Reason — {reason}. Message — {message}.");
        PurchaseCompleted?.Invoke(PurchaseResult.Create(product, reason, message ?? ""));
    }

    protected override void OnCreated() => SceneObject.SurviveSceneLoads();

    protected override async void OnStarted()
    {
        var store = ExternalServices.Store;
        try
        {
            await store.Connect(ENVIRONMENT);
        }
        catch (ServiceException error)
        {
            Log.Error($"Engine Services initialization failed. Message — {error.Message}.");
        }

        // Reached even after a ServiceException, which is only logged; the store's answer then
        // comes through the listener methods.
        store.Open(ProductCatalogue.Default.Products, this);
    }

    private static int GetQuantity(StoreProduct product, string receipt)
    {
        // Anything but a consumable counts as one, and its receipt is not read.
        if (product.Type != ProductType.Consumable)
            return 1;

        // A quantity of 3 gives 3; a quantity of 0, a receipt without a purchase and unreadable
        // JSON all give 1.
        try
        {
            // Whatever the receipt says, the player has paid for at least one.
            return Math.Max(1, Receipt.ReadPurchase(receipt)?.Quantity ?? 1);
        }
        catch (JsonException error)
        {
            Log.Error($"[PURCHASING]: The receipt of {product.Id} cannot be read. {error.Message}");
            return 1;
        }
    }

    private void GiveUpWaiting()
    {
        Log.Warning($"[PURCHASING]: The store has not answered in {PatienceSeconds} s; its offers are unavailable.");
        // Only the wait ends here: if the store opens later, OnOpened still stores the front and
        // offers can use it.
        _settled.TrySetResult();
    }
}
