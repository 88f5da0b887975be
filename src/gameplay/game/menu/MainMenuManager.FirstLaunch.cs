/*
 * Handles the steps that saved flags keep from being repeated. OnStarted asks the flags first,
 * then awaits the privacy notice, and schedules each gift that is still due for the player's
 * return to the main view. Each gift has a reward screen of its own, so both can be pending
 * together without sharing handlers. Claiming a gift sets its flag, removes its handlers and pays
 * out the reward.
 */
namespace Game;

// What a player meets only once: the privacy notice and the two gifts.
public sealed partial class MainMenuManager
{
    private static bool IsUserAcceptPrivacyPolicy() => SavedData.PlayerProperty.AcceptedPrivacyPolicy;

    private static bool IsUserGotFirstEnterGift() => SavedData.PlayerProperty.FirstGiftResived;

    private static bool IsUserCanGetFreeSkips() => !SavedData.PlayerProperty.FreeSkipsResived;

    private static void HandlePrivacyPolicyConfirmation(bool accepted)
    {
        ViewsRegistry.GoBack();
        // A refusal is stored as false, so OnStarted would ask again at the next start.
        SavedData.PlayerProperty.AcceptedPrivacyPolicy = accepted;
        if (!accepted)
            Application.Quit();
    }

    private async Task<bool> ShowPrivacyPolicyView()
    {
        CoverScreen();
        // RegisterViews does not include this view, so it has to be registered before GoForward
        // can show it.
        Register(ShowOption.None, _privacyPolicyView);
        ViewsRegistry.GoForward(_privacyPolicyView);

        var accepted = await _privacyPolicyView.NextAnswer();
        HandlePrivacyPolicyConfirmation(accepted);
        return accepted;
    }

    private void ShowFreeSkips()
    {
        _rewardScreenAlt.Assign(GlobalRewardsContext.CreateFreeSkips());
        _rewardScreenAlt.GetRewardClicked += OnClaimFreeSkipsClicked;
        _uiViewsRegistry.ScheduleShowingOnHomecoming(_rewardScreenAlt);
    }

    private void OnClaimFreeSkipsClicked(IReward reward)
    {
        SavedData.PlayerProperty.FreeSkipsResived = true;
        _rewardScreenAlt.GetRewardClicked -= OnClaimFreeSkipsClicked;
        reward.Gain(GlobalRewardsContext.Instance);

        // Last, because it brings up the next gift, whose price tag should know of the tickets.
        ViewsRegistry.GoBack();
    }

    private void ShowFirstGift()
    {
        _rewardScreen.Assign(GlobalRewardsContext.CreateFirstGift());
        _rewardScreen.GetRewardClicked += CompleteFirtsGiftCollection;
        _rewardScreen.GetPaidRewardClicked += OnGetFirstGiftClicked;
        _uiViewsRegistry.ScheduleShowingOnHomecoming(_rewardScreen);
    }

    private async void OnGetFirstGiftClicked(OperationStateHandler operation, IPrice price, IReward reward)
    {
        var payment = await price.PayAsync(_playerWallet);
        if (!payment.Success)
        {
            // The flag and the handlers stay as they were, so the gift can still be claimed; the
            // operation is completed through the callback given to the error view.
            _messageView.ShowError(operation.Complete);
            return;
        }

        CompleteFirtsGiftCollection(reward);
        operation.Complete();
    }

    /// <summary>
    /// Called straight from the unpaid button, and by OnGetFirstGiftClicked after a payment. It
    /// therefore removes both handlers, since one left behind could hand out the gift again.
    /// </summary>
    private void CompleteFirtsGiftCollection(IReward reward)
    {
        ViewsRegistry.GoBack();
        SavedData.PlayerProperty.FirstGiftResived = true;
        _rewardScreen.GetRewardClicked -= CompleteFirtsGiftCollection;
        _rewardScreen.GetPaidRewardClicked -= OnGetFirstGiftClicked;
        reward.Gain(GlobalRewardsContext.Instance);
        Analytics.LogFirstFreeGiftTaken();
    }
}
