/*
 * Checks the shop's offers against the clock, restarts, a failing store and odd receipts. Tests
 * move UtcNow by hand to reach the exact moment at which an offer changes, and Reboot shows what
 * was saved. Purchases for real money stay pending until ConfirmPurchase is clicked and the game
 * has run on, while gifts arrive within the call. Outcomes are read from the wallet, the purchase
 * results and the player's saved data.
 */
using System.Text.Json.Nodes;
using Data;
using EconomySystem;
using Integrations.Purchasing;
using Services;
using Shopping;
using static Gameplay.Tests.Purse;

namespace Gameplay.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_free_gift_cools_down_across_a_restart()
    {
        _game.BootAsRegular();
        Shop.Instance.BuyItem(Offer("shop_free_gift"));
        var ready = _game.UtcNow.AddHours(8);
        Reboot();

        // At exactly eight hours the gift is still refused, and the balance stays at 75. One tick
        // later it is granted again.
        _game.UtcNow = ready;
        Shop.Instance.BuyItem(Offer("shop_free_gift"));
        Assert.Equal(75, Gold);

        _game.UtcNow = ready.AddTicks(1);
        Shop.Instance.BuyItem(Offer("shop_free_gift"));
        Assert.Equal(150, Gold);
    }

    [Fact]
    public void An_offer_expires_counting_from_when_it_was_first_shown_and_gives_way_to_its_substitute()
    {
        _game.BootAsRegular();
        _game.UtcNow += TimeSpan.FromDays(30);
        Assert.True(Offer("shop_standart_pack").IsAvailable);
        Offer("shop_standart_pack").OnShown();
        var end = _game.UtcNow.AddHours(72);

        _game.UtcNow += TimeSpan.FromDays(1);
        Reboot();
        var offer = Offer("shop_standart_pack");
        // Shown again a day later, after a restart. The 72 hours must still count from the first
        // showing, so this call may not move the end.
        offer.OnShown();

        _game.UtcNow = end;
        // The last moment still belongs to the offer; its substitute takes over one tick later.
        Assert.False(Shop.Instance.Catalogue.TryGetSubstitute(offer, out _));
        _game.UtcNow = end.AddTicks(1);
        Assert.True(Shop.Instance.Catalogue.TryGetSubstitute(offer, out _));
    }

    [Fact]
    public void The_mega_pack_grants_all_it_promises_and_only_once()
    {
        _game.BootAsRegular();
        Shop.Instance.BuyItem(Offer("shop_mega_pack"));
        // A second request while the first is pending must not lead to a second grant.
        Shop.Instance.BuyItem(Offer("shop_mega_pack"));
        _game.Click("ConfirmPurchase");
        _game.Run(1);
        Reboot();

        Shop.Instance.BuyItem(Offer("shop_mega_pack"));

        Assert.False(_game.CanPress("ConfirmPurchase", patience: 1));
        Assert.Equal((10000, 25), (Gold, Tickets));
        Assert.True(GameDataManager.Instance.PlayerProperty.NoAdsActive);
        Assert.True(GameDataManager.Instance.EquipmentData.IsEquipmentOpened("Crown"));
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Crash)]
    [InlineData(Fault.Stall)]
    public void Without_the_store_the_game_boots_and_only_its_offers_are_gone(Fault fault)
    {
        // A stalled store reports nothing, so only the other two faults are expected to log an
        // error.
        if (fault != Fault.Stall)
            _game.ExpectError("initialization failed");

        _game.BootAsRegular(() => _game.Find<OfflineStore>().Fault = fault);

        // The boot waits about ten seconds for a stalled store and then goes on; with a store that
        // fails or crashes it is through within one.
        Assert.InRange(Time.UnscaledNow, fault == Fault.Stall ? 10 : 0, fault == Fault.Stall ? 11 : 1);
        // Offers priced in game currency stay available, and those that need the store do not.
        Assert.All(Shop.Instance.Catalogue.Items, offer => Assert.Equal(offer.UseGamePrice(), offer.IsAvailable));
        PurchasingResult? result = null;
        Offer("coins_pack_1").Price.Pay(Economy.PlayerWallet, answer => result = answer);
        Assert.False(result!.Value.Success);
    }

    [Fact]
    public void A_store_purchase_that_cannot_start_fails_at_once_and_the_pending_one_goes_on()
    {
        _game.BootAsRegular();
        var results = new List<PurchasingResult>();
        var pack = Offer("coins_pack_1").Price;

        new IAP_Price("no_such_product").Pay(Economy.PlayerWallet, results.Add);
        pack.Pay(Economy.PlayerWallet, results.Add);
        pack.Pay(Economy.PlayerWallet, results.Add);
        // Only two answers have come so far: the unknown product's, and that of the second request
        // for the pack, refused because the first is still pending.
        Assert.Equal(
            [TransactionFailReason.TransactionCanceled, TransactionFailReason.ConnectionError],
            results.Select(result => result.FailReason));

        _game.Click("ConfirmPurchase");
        _game.Run(0.5f);
        // The pending purchase finishes with the third result, unharmed by the refusals around it.
        Assert.Equal((3, true, 1), (results.Count, results[2].Success, results[2].Quantity));
    }

    [Theory]
    [InlineData("""{"quantity":3}""", 3000)]
    [InlineData("""{"quantity":0}""", 1000)]
    [InlineData("""{"quantity":-2}""", 1000)]
    [InlineData("{}", 1000)]
    [InlineData("garbage", 1000)]
    public void A_receipt_counts_for_its_quantity_and_for_at_least_one(string purchase, int gold)
    {
        _game.BootAsRegular();
        // The stalled store leaves the purchase open, so that the test can hand in a receipt of
        // its own.
        _game.Find<OfflineStore>().Fault = Fault.Stall;
        Shop.Instance.BuyItem(Offer("coins_pack_1"));
        if (purchase == "garbage")
            _game.ExpectError("cannot be read");

        // The receipt is JSON text inside JSON text: Payload holds a string, whose json entry
        // holds the purchase as another string. Wrap does the escaping at each level.
        var receipt = Wrap("Payload", Wrap("json", purchase));
        var controller = _game.Find<PurchasingController>();
        ((IStoreListener)controller).OnPurchased(controller.FindProduct("coins_pack_1")!, receipt);

        // A quantity of 3 pays 3 × 1000. Zero, a negative number, a missing quantity and
        // unreadable text each count as one pack.
        Assert.Equal(gold, Gold);

        static string Wrap(string key, string text) => new JsonObject { [key] = text }.ToJsonString();
    }

    private void Reboot()
    {
        _game.Restart();
        _game.BootAsRegular();
    }
}
