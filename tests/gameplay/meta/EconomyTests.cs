/*
 * Checks that wallets, prices, the analytics journal and the purchase and ad services keep honest
 * accounts. Fixed cases cover limits, rounding and the journal's files. The largest test lets
 * CsCheck generate sequences of steps, and PlayAndAudit plays each one from an emptied data folder
 * and compares the game's balances with a tally of its own. Gold and Tickets come from Purse and
 * read the live wallet. The constructor boots the game, and a test that restarts it has to boot it
 * again before going on.
 */
using CsCheck;
using EconomySystem;
using Engine.Input;
using Meta;
using Rewards;
using Services;
using Shopping;
using static Gameplay.Tests.Purse;

namespace Gameplay.Tests;

public sealed class EconomyTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public EconomyTests() => _game.BootAsRegular();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_balance_can_be_spent_to_the_last_coin_and_neither_goes_below_zero_nor_wraps_round()
    {
        var results = new List<PurchasingResult>();
        Add("gold", 249);

        new GamePrice("gold", 250).Pay(Economy.PlayerWallet, results.Add);
        // One coin short: the payment is refused and the 249 stay untouched.
        Assert.Equal((TransactionFailReason.NoEnoughCurrency, 249), (results[0].FailReason, Gold));
        new GamePrice("gold", 249).Pay(Economy.PlayerWallet, results.Add);
        Assert.Equal((true, 0), (results[1].Success, Gold));

        Add("gold", int.MaxValue);
        // The balance is already at the largest int, so one more coin must leave it there and not
        // wrap to a negative number.
        Add("gold", 1);
        Assert.Equal(int.MaxValue, Gold);
    }

    [Fact]
    public void Merging_rounds_halves_to_even_and_leaves_the_donor_as_it_was()
    {
        var donor = Economy.GetWallet("level_rewards");
        Economy.ProcessTransaction(new Transaction("gold", 5), donor);
        Economy.ProcessTransaction(new Transaction("skips", 3), donor);

        // Half of 5 is 2.5 and becomes 2, while half of 3 is 1.5 and also becomes 2. Rounding
        // halves up would give 3 gold, and cutting off the fraction would give 1 ticket.
        Economy.Merge(Economy.PlayerWallet, donor, 0.5f);

        Assert.Equal((2, 2, 5), (Gold, Tickets, donor.GetAccount("gold").Amount));
    }

    [Fact]
    public void Nothing_is_granted_unpaid_or_paid_for_in_vain_however_the_services_behave()
    {
        // The random steps switch service faults on, so these errors are expected in the log.
        foreach (var error in (string[])["Purchasing failed", "Rewarded ad "])
            _game.ExpectError(error);

        // A step is a kind of thing that the player or the world does, and a detail of how.
        var steps = Gen.Select(Gen.Int[0, 9], Gen.Int[0, 99]).Array[40, 200];
        var tried = new Tried();
        // One thread only, because all the sequences play in the same game and add to the same
        // record.
        steps.Sample(sequence => PlayAndAudit(sequence, tried), threads: 1, iter: 8);

        // Sales for real money and for gold, advertisements watched, and requests turned down.
        Assert.True(
            tried.Sold.Contains("coins_pack_1") && tried.Sold.Count > 1 && tried.PaidByAd > 0 && tried.Refused > 0,
            "The sequences left a path untried.");
    }

    [Fact]
    public void A_first_time_is_reported_once_for_an_installation()
    {
        Add("gold", 300);
        new GamePrice("gold", 40).Pay(Economy.PlayerWallet, _ => { });
        Analytics.LogLevelWin(0);
        Analytics.LogLevelWin(3);
        _game.Restart();
        _game.BootAsRegular();
        // The balance goes from 260 to 200 here, which brings the low-gold event. The spending
        // event and the win of level 3 were reported before the restart and must not come again.
        new GamePrice("gold", 60).Pay(Economy.PlayerWallet, _ => { });
        Analytics.LogLevelWin(3);
        Analytics.LogLevelWin(4);

        Assert.Equal(
            ["f_run_spend_gold", "f_run_win", "f_run_L3_win", "f_run_gold_low_gold", "f_run_L4_win"],
            Journal.Names(_game.Find<OfflineAnalytics>()));
    }

    [Fact]
    public void A_journal_does_not_grow_without_end()
    {
        var journal = _game.Find<OfflineAnalytics>();
        for (var i = 0; i < 100; i++)
            journal.Send($"{i} {new string('x', 10_000)}");

        // About a million characters are sent, yet all the journal's files together may hold at
        // most 512 KiB. The newest event must be among what is kept.
        var files = new FileInfo(journal.FilePath).Directory!.GetFiles("analytics*");
        Assert.InRange(files.Sum(file => file.Length), 256 * 1024, 2 * 256 * 1024);
        Assert.StartsWith("99 ", Journal.Names(journal)[^1]);
    }

    [Fact]
    public void A_journal_whose_file_is_a_pipe_drops_its_events_and_holds_up_nothing()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no pipes in a folder.");
        var journal = _game.Find<OfflineAnalytics>();
        Directory.CreateDirectory(Path.GetDirectoryName(journal.FilePath)!);
        // mkfifo refuses a path that already exists, so a journal file left from the boot has to
        // go first.
        File.Delete(journal.FilePath);
        System.Diagnostics.Process.Start("mkfifo", [journal.FilePath]).WaitForExit();

        // A writer that waits for a reader gets one after a while, so that the test fails rather than hangs.
        using (new System.Threading.Timer(_ => File.ReadAllBytes(journal.FilePath), null, 10_000, -1))
            journal.Send("into_the_pipe");

        Assert.Contains(_game.LogLines, line => line.Text.Contains("into_the_pipe was dropped. It is no file."));
    }

    /// <summary>
    /// What one sale does to the balances. Negative gold is the price, so skips_pack_1 costs 200
    /// gold and brings 2 tickets; Take also uses these figures to judge whether the player can
    /// afford a pack.
    /// </summary>
    private static readonly Dictionary<string, (int Gold, int Tickets)> Goods = new()
    {
        ["coins_pack_1"] = (1000, 0),
        ["skips_pack_1"] = (-200, 2),
        ["skips_pack_3"] = (-1000, 15),
    };

    /// <summary>Plays the steps from a fresh installation, and holds what the game believes against what happened.</summary>
    private void PlayAndAudit((int Kind, int Detail)[] steps, Tried tried)
    {
        _game.Restart();
        // Deleted between the restart and the boot, so that the boot finds nothing saved by the
        // sequence before.
        Directory.Delete(_game.DataFolder, recursive: true);
        _game.BootAsRegular();

        var (store, network) = (_game.Find<OfflineStore>(), _game.Find<OfflineAdNetwork>());
        var sold = new Dictionary<string, int>();
        var (requests, answers, paidByAd, paidByTicket, watched, gifts) = (0, 0, 0, 0, 0, 0);

        // What the services saw happen is counted apart from what the game believes.
        Shop.Instance.Purchasing.PurchaseCompleted += result => Sell(result.Product.Id, result.Success);
        var card = _game.Find<AdCard>();
        var cardSeconds = 0f;
        var lowest = 0;
        _game.FrameEnded += Watch;
        try
        {
            foreach (var (kind, detail) in steps)
                Take(kind, detail);

            (store.Fault, network.Fault) = (Fault.None, Fault.None);
            // With the faults cleared, open requests get time to be answered before the accounts
            // are compared.
            _game.Run(4);
        }
        finally
        {
            // The same game serves the next sequence, so the handler must come off even when a
            // step fails.
            _game.FrameEnded -= Watch;
        }

        Assert.True(lowest >= 0, "A balance went below zero.");
        // Each request has to be answered; one left open or answered twice upsets the count.
        Assert.Equal(requests, answers);
        Assert.Equal(watched, paidByAd);
        // One coins_pack_1, one skips_pack_1 and three gifts, for example, must leave 1000 - 200 +
        // 30 = 830 gold.
        Assert.Equal(sold.Sum(sale => sale.Value * Goods[sale.Key].Gold) + (10 * gifts), Gold);
        Assert.Equal(sold.Sum(sale => sale.Value * Goods[sale.Key].Tickets) - paidByTicket, Tickets);

        tried.Sold.UnionWith(sold.Keys);
        tried.PaidByAd += paidByAd;
        tried.Refused += requests - gifts;

        void Watch()
        {
            // An ad counts as watched in the first frame after its card closes, if it was open for
            // more than 2.95 seconds. This must come before the next line, which sets the time
            // back to zero and so keeps one ad from counting twice. Unscaled time is used because
            // an ad holds the game's clock.
            watched += !card.IsOpen && cardSeconds > 2.95f ? 1 : 0;
            cardSeconds = card.IsOpen ? cardSeconds + Time.UnscaledDelta : 0;
            // Taken every frame, so that a dip below zero is caught even if the balance recovers
            // before the end.
            lowest = Math.Min(lowest, Math.Min(Gold, Tickets));
        }

        void Take(int kind, int detail)
        {
            switch (kind)
            {
                // The last digit picks the store's fault and the first the network's: 37 gives the
                // store the fault numbered 2 and the network none.
                case 0:
                    (store.Fault, network.Fault) = (AnyFault(detail % 10), AnyFault(detail / 10));
                    break;
                case 1:
                    Shop.Instance.BuyItem(Offer("coins_pack_1"));
                    break;
                case 2:
                    var id = detail < 25 ? "skips_pack_3" : "skips_pack_1";
                    // The outcome is predicted from the balance before buying, because the
                    // purchase itself changes Gold.
                    Sell(id, Gold >= -Goods[id].Gold);
                    Shop.Instance.BuyItem(Offer(id));
                    break;
                case 3 or 4:
                    // Eight requests in a row can use up the tickets midway, so that one burst
                    // covers both payment by ticket and payment by ad.
                    PayForGifts(Tickets > 0 ? 8 : 1);
                    break;
                case 5:
                    _game.Press(Key.Escape);
                    break;
                // Without an open purchase dialog this case does not match, and the step falls to
                // the default and lets time pass.
                case 6 when _game.CanPress("ConfirmPurchase"):
                    _game.Click("ConfirmPurchase");
                    break;
                default:
                    // About a third of these steps last long enough for an ad to be watched to its
                    // end; the rest only nudge the game on.
                    _game.Run(detail < 33 ? 3.2f : 0.1f);
                    break;
            }
        }

        // Half of the time none, else any of the faults, none included.
        static Fault AnyFault(int digit) => digit < 5 ? Fault.None : (Fault)(digit % 5);

        void Sell(string id, bool isSold)
        {
            if (isSold)
                sold[id] = sold.GetValueOrDefault(id) + 1;
        }

        void PayForGifts(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // Read before paying, since the payment may use up the last ticket. Each pass has
                // its own copy, so a late answer still knows how its request was to be paid.
                var hasTicket = Tickets > 0;
                requests++;
                paidByTicket += hasTicket ? 1 : 0;
                new AD_Price(AD_Price.PlacementID.FirstGift).Pay(Economy.PlayerWallet, result =>
                {
                    // Counted before the check for success, because a refusal is an answer too.
                    answers++;
                    if (!result.Success)
                        return;

                    (gifts, paidByAd) = (gifts + 1, paidByAd + (hasTicket ? 0 : 1));
                    new CurrencyReward("gold", 10).Gain(GlobalRewardsContext.Instance);
                });
            }
        }
    }

    /// <summary>What all the sequences together have tried.</summary>
    private sealed class Tried
    {
        public HashSet<string> Sold { get; } = [];

        public int PaidByAd { get; set; }

        public int Refused { get; set; }
    }
}
