/*
 * Passes the player's choices to the character and sells the locked part of the outfit.
 * OpenPurchaseEquipmentScreen builds the offer, and BuyEquipmentAndItem later reads the locked
 * outfit afresh and pays for each entry through Buy. A purchase that fails for want of gold leads
 * to the shop.
 */
namespace Game;

// Dressing the character, and buying what is still locked.
public sealed partial class MainMenuManager
{
    private const float SecondsBetweenAds = 0.25f;

    /// <summary>
    /// A default result, which Buy returns when there was nothing to pay, has no GamePrice and so
    /// does not count; nor does a failed advertisement.
    /// </summary>
    private static bool LacksGold(PurchasingResult payment) => payment is { Success: false, Price: GamePrice };

    private void OnEquipmentClicked(string id) => _humanController.ChangeEquipment(id);

    private void OnItemClicked(string id) => _humanController.ChangeItem(id);

    private void OpenPurchaseEquipmentScreen()
    {
        var (hat, item) = _humanController.GetLockedOutfit();
        // A lone locked item moves up into the first place, so the second is filled only when both
        // are locked.
        var (first, second) = hat is null ? (item, null) : (hat, item);
        var offer = new PurchaseItemsScreen.PurchasingItemData
        {
            FirstItem = first?.Look,
            FirstPrice = first?.Price,
            SecondItem = second?.Look,
            SecondPrice = second?.Price,
        };

        // Gold beside an advertisement is an ordinary offer, not the mistake that combining them would report.
        if (offer is { FirstPrice: GamePrice, SecondPrice: GamePrice }
            && PriceUtils.TryCombine(offer.FirstPrice, offer.SecondPrice, out var sum))
            (offer.FirstPrice, offer.SecondPrice) = (sum, null);

        // After combining, FirstPrice covers both items and SecondPrice is null, though both looks
        // stay in the offer.
        _purchaseItemsScreen.Assign(offer);
        ViewsRegistry.GoForward(_purchaseItemsScreen);
    }

    private async void BuyEquipmentAndItem()
    {
        ViewsRegistry.GoBack();
        var (hat, item) = _humanController.GetLockedOutfit();

        // One after the other: a second advertisement would cut the first short, and needs a moment to load.
        var forHat = await Buy(hat, _customisationScreen.OnEquipmentOpened);
        if (hat?.Price is AD_Price && item?.Price is AD_Price)
            await Wait.Seconds(SecondsBetweenAds, this);

        // Each entry is paid at its own price even if the offer showed a sum. With 300 gold, a hat
        // at 100 is bought, an item at 250 then fails, and the shop opens.
        var forItem = await Buy(item, _customisationScreen.OnItemOpened);
        if (IsGone || !(LacksGold(forHat) || LacksGold(forItem)))
            return;

        Analytics.LogNotEnoughGold();
        OpenShop();
    }

    private async Task<PurchasingResult> Buy(WardrobeEntry? entry, Action<string> showOpened)
    {
        if (entry?.Price is null)
            return default;

        var payment = await entry.Price.PayAsync(_playerWallet);
        if (payment.Success)
        {
            // Unlocked even if the menu has gone during the payment, because it is paid for; only
            // the screen's update is skipped.
            entry.Unlock();
            if (!IsGone)
                showOpened(entry.Id);
        }

        return payment;
    }
}
