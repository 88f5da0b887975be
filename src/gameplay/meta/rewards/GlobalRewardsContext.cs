/*
 * Carries the wallet and catalogues that rewards look up when they are gained, and builds gift
 * offers from authored reward assets. One instance survives scene loads and is reached through
 * Instance. The static Create methods read that instance, so OnCreated must have run before them.
 */
namespace Rewards;

/// <summary>What rewards need in order to be gained, and the maker of the game's three gifts.</summary>
public sealed class GlobalRewardsContext : Component
{
    /// <summary>
    /// Only a label: the size of the larger gift comes from its own asset, so the two must be kept
    /// in step.
    /// </summary>
    private const string TripleProfit = "x3";

    [Authored] private ObjectsCatalogue _objectsCatalogue = null!;
    [Authored] private EquipmentCatalogue _equipmentCatalogue = null!;
    [Authored] private RewardAsset _firstGiftReward = null!;
    [Authored] private RewardAsset _enlargeFirstGiftReward = null!;
    [Authored] private RewardAsset _freeSkipsReward = null!;
    [Authored] private RewardAsset _comebackReward = null!;
    [Authored] private RewardAsset _enlargeComebackReward = null!;

    /// <summary>
    /// Kept after the first read, so a later change of Economy.PlayerWallet would not be noticed
    /// here.
    /// </summary>
    private IWallet? _playerWallet;

    public static GlobalRewardsContext Instance { get; private set; } = null!;

    /// <summary>Taken at first use, so that it does not matter which of the boot's components starts first.</summary>
    public IWallet PlayerWallet => _playerWallet ??= Economy.PlayerWallet;

    public ObjectsCatalogue ObjectsCatalogue => _objectsCatalogue;

    public EquipmentCatalogue EquipmentCatalogue => _equipmentCatalogue;

    public static RewardOfferScreen.OfferData CreateFirstGift() => new()
    {
        Header = "Free Gift!",
        Profit = TripleProfit,
        Price = new AD_Price(AD_Price.PlacementID.FirstGift),
        FreeReward = Instance._firstGiftReward,
        PaidReward = Instance._enlargeFirstGiftReward,
    };

    public static RewardOfferScreen.OfferData CreateComeback() => new()
    {
        Header = "Wellcome back!",
        Profit = TripleProfit,
        FreeReward = Instance._comebackReward,
        PaidReward = Instance._enlargeComebackReward,
    };

    /// <summary>
    /// Offers a free reward alone; price, profit and paid reward keep the defaults of OfferData.
    /// </summary>
    public static RewardOfferScreen.OfferData CreateFreeSkips() => new()
    {
        Header = "Skips!",
        Description = "Use tickets to skip ads and get rewards",
        Tip = "Claim free skip tickets",
        FreeReward = Instance._freeSkipsReward,
    };

    protected override void OnCreated()
    {
        // A second component, such as one from a scene loaded again, removes itself. Returning
        // here keeps Instance on the first one, with the wallet it has already taken.
        if (Instance.Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        SceneObject.SurviveSceneLoads();
    }
}
