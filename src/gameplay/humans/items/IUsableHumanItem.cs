namespace Humans;

/// <summary>An item that does something when its holder uses it.</summary>
public interface IUsableHumanItem : IHumanPickableItem
{
    event Action<IUsableHumanItem>? Used;

    void Use();
}

/// <summary>An item that is used on whatever the aim points at.</summary>
public interface ITargetUsableHumanItem : IUsableHumanItem
{
    void AssignAim(IWeaponAim weaponAim);
}

/// <summary>An item that moves by itself once it is used.</summary>
public interface IMovingHumanItem : IUsableHumanItem
{
    bool IsWorking { get; }
}
