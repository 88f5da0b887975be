namespace World;

/// <summary>Heals its holder fully, once. It is not wasted on somebody who is unhurt.</summary>
public sealed class MedicalKit : SimplePickableItem, IUsableHumanItem
{
    [Authored] private SoundEntry _onUseSound = null!;

    public event Action<IUsableHumanItem>? Used;

    public void Use()
    {
        if (Holder is not { } patient || patient.Health.Amount >= patient.Health.MaxValue)
            return;

        _onUseSound.Play();
        patient.Health.HealFull();
        patient.Hands.DropItem();
        Deactivate();
        Used?.Invoke(this);
    }
}
