/*
 * Reads the player's balances afresh from the wallet on each use, changes them by transaction, and
 * looks up shop offers by ID.
 */
using EconomySystem;
using Shopping;

namespace Gameplay.Tests;

/// <summary>The player's money and the shop's offers, at a word.</summary>
internal static class Purse
{
    public static int Gold => Economy.PlayerWallet.GetAccount("gold").Amount;

    public static int Tickets => Economy.PlayerWallet.GetAccount("skips").Amount;

    public static void Add(string currency, int amount) =>
        Economy.ProcessTransaction(new Transaction(currency, amount), Economy.PlayerWallet);

    /// <summary>
    /// Single throws if no offer or more than one has this ID.
    /// </summary>
    public static ShopItemAsset Offer(string id) => Shop.Instance.Catalogue.Items.Single(offer => offer.ID == id);
}
