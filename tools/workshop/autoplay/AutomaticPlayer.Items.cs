/*
 * Decides what the automatic player picks up, wields, uses and breaks. Its steps set Intent and
 * return true when they have found something to do and false when another step may have the turn.
 * The properties read the backpack and the level afresh on each use, while _timeSpentOn carries
 * over between thoughts so that hopeless goals are dropped. Movement goes through GoTo and
 * StrikeAt, and input through Tap and Thumbs.
 */
using Engine;
using Engine.Input;
using Engine.Widgets;
using Humans;
using LootControl;
using UI;
using Veltrin;
using Weapons;
using World;

namespace Workshop;

// Finding, taking and choosing things.
public sealed partial class AutomaticPlayer
{
    private const float WorthADetour = 7;
    private const float Patience = 8;
    /// <summary>
    /// A share of MaxValue, not an amount of health.
    /// </summary>
    private const float BadlyHurt = 0.5f;

    /// <summary>
    /// Items, containers and monsters share this table, in seconds; a goal without an entry counts
    /// as zero.
    /// </summary>
    private readonly Dictionary<object, float> _timeSpentOn = [];

    private IEnumerable<IHumanPickableItem> Carried => Controller.Backpack.Content.OfType<IHumanPickableItem>();

    private IEnumerable<IHumanPickableItem> LyingAbout => _level.ObjectsRegistry.GameObjects
        .OfType<IHumanPickableItem>()
        .Where(item => item is { IsAvailable: true, Holder: null, Body.Simulated: true } && !Carried.Contains(item));

    private IEnumerable<LootContainerBase> WholeContainers => _level.LootManager.Containers
        .Where(box => box.Exists() && box is { IsDestroyed: false, SceneObject.IsActiveInScene: true });

    /// <summary>
    /// Null when no melee weapon is carried, which callers take as being unable to club anything.
    /// </summary>
    private IMeleeWeapon? BestClub => Carried.OfType<IMeleeWeapon>().MaxBy(Merit);

    /// <summary>Damage for the time that a blow takes.</summary>
    private static float Merit(IMeleeWeapon? weapon) => weapon is null ? 0 : weapon.BaseDamage / WindUp(weapon);

    /// <summary>Launchers hurt whoever fires them indoors.</summary>
    private static bool IsSafeGun(IHumanPickableItem item) =>
        item is IRangedWeapon { IsEmpty: false, Caliber: < ProjectileCaliber.Grenade_HE40x46mm };

    /// <summary>Counts the time spent right at a thing, so that one that cannot be had is given up.</summary>
    private void Persist(object goal) => _timeSpentOn[goal] = _timeSpentOn.GetValueOrDefault(goal) + ThinkingTime;

    private bool HasGivenUp(object goal) => _timeSpentOn.GetValueOrDefault(goal) > Patience;

    /// <summary>
    /// Unlike the other searches, this one does not ask HasGivenUp, so the key stays a goal however
    /// long it takes.
    /// </summary>
    private bool FetchKey()
    {
        Intent = "fetching the key";
        return LyingAbout.FirstOrDefault(item => item.IsExitKey()) is { } key && Fetch(key);
    }

    /// <summary>With empty hands there is nothing more urgent than a weapon.</summary>
    private bool Rearm()
    {
        Intent = "looking for a weapon";
        var clubs = LyingAbout.Where(item => item is IMeleeWeapon && !HasGivenUp(item));
        return BestClub is null && Nearest(clubs, item => item.Body.Position) is { } club && Fetch(club);
    }

    private bool Equip()
    {
        var club = BestClub;
        // More than one slot must be empty, so that one is still free after the pick-up. Four
        // things in five slots already count as full.
        var hasRoom = Controller.Backpack.Content.Count(item => item is null) > 1;
        var wanted = LyingAbout.Where(item =>
            hasRoom && !HasGivenUp(item) && IsWorthCarrying(item) && WayTo(item.Body.Position) < WorthADetour);

        Intent = "picking something up";
        return Nearest(wanted, item => item.Body.Position) is { } nearest && Fetch(nearest);

        // Each line is a reason of its own. A new club must beat the best one by a fifth: 20
        // damage at mass 1 takes 0.74 seconds and has a merit of 27, so the next needs over 32.4.
        // Without a club the bar is zero.
        bool IsWorthCarrying(IHumanPickableItem item) => item is MedicalKit
            || item is IWeaponAmmo ammo && Carried.OfType<IRangedWeapon>().Any(ammo.IsMatch)
            || IsSafeGun(item) && !Carried.Any(IsSafeGun)
            || item is IMeleeWeapon weapon && Merit(weapon) > Merit(club) * 1.2f;
    }

    /// <summary>The button with which the HUD offers an item that is in reach.</summary>
    private static Widget? TileOf(IHumanPickableItem item) => Scenes.Find<ItemsSelector>()
        ?.GetAllInChildren<UI.ItemView>()
        .FirstOrDefault(tile => Pointers.CanReach(tile.SceneObject)
            && MonoShowable.ShowableComparer.Instance.Equals(
                tile.Data, item.ComponentProvider.GetComponent<IShowable>()))
        ?.Get<Widget>();

    /// <summary>
    /// Clicks the item's tile when it is within reach and shown, and otherwise walks to it. Only an
    /// unreachable item gives false.
    /// </summary>
    private bool Fetch(IHumanPickableItem item)
    {
        var tile = Me.PickUpSense.Items.Contains(item) ? TileOf(item) : null;
        if (tile is not null)
        {
            Thumbs.Click(tile);
            _busyUntil = Time.Now + 0.2f;
        }

        var progress = tile is null ? GoTo(item.Body.Position, within: 0.4f) : Progress.Arrived;
        // Time counts only at the item or while clicking its tile, so a long walk does not use up
        // the patience.
        if (progress == Progress.Arrived)
            Persist(item);
        return progress != Progress.Unreachable;
    }

    /// <summary>Gets a carried item into the hands. True once it is there.</summary>
    private bool Wield(IHumanPickableItem item)
    {
        if (Me.Hands.Target == item)
            return true;

        // Slot 0 is on Digit1, so slot 2 gives Digit3. The item must be in the backpack, or First
        // throws.
        Tap(Key.Digit1 + Controller.Backpack.Content.Index().First(slot => slot.Item == item).Index, takes: 0.2f);
        return false;
    }

    private bool Heal()
    {
        if (Me.Health.Amount > Me.Health.MaxValue * BadlyHurt
            || Carried.OfType<MedicalKit>().FirstOrDefault() is not { } kit)
            return false;

        Intent = "healing";
        if (Wield(kit))
            Tap(Key.Space, takes: 0.2f);
        // Also true while the kit is still on its way into the hands, so the switch is not
        // interrupted by another step.
        return true;
    }

    private bool BreakContainers()
    {
        var whole = WholeContainers.Where(box => !HasGivenUp(box));
        if (BestClub is not { } club || Nearest(whole, box => box.Body.Position) is not { } nearest)
            return false;

        Intent = "breaking a container";
        // StrikeAt is true only when in place, so neither the approach nor the change of weapon
        // counts against the container.
        if (Wield(club) && StrikeAt(nearest.Body.Position))
            Persist(nearest);
        return true;
    }
}
