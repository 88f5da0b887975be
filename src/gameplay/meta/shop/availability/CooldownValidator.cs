/*
 * Works out availability at each read, from the last purchase time plus the authored hours.
 */
namespace Shopping;

/// <summary>Takes an offer away for a while after each purchase.</summary>
public sealed class CooldownValidator : AvailabilityValidator
{
    [Authored] private float _hours = 1;

    public TimeSpan CooldownTime => TimeSpan.FromHours(_hours);

    /// <summary>
    /// Never bought means 0 ticks, in the year 1, so a one-hour cooldown is long over.
    /// </summary>
    public DateTime ReadyData => new DateTime(ItemData.LastPurchase, DateTimeKind.Utc) + CooldownTime;

    public TimeSpan RemainingTime => IsAvailable ? TimeSpan.Zero : ReadyData - UtcNow;

    public override bool IsAvailable => UtcNow > ReadyData;

    public Timer CreateTimer() => CountDown(RemainingTime);
}
