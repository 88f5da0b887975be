namespace Shopping;

/// <summary>Tells the date and time.</summary>
public interface IDataTimeService
{
    DateTime Now { get; }

    DateTime UtcNow { get; }
}

/// <summary>The device's own clock.</summary>
public sealed class DeviceDateTimeService : IDataTimeService
{
    public DateTime Now => UtcNow.ToLocalTime();

    public DateTime UtcNow => Time.UtcNow;
}
