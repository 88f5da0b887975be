namespace World;

/// <summary>The hand-held button that fires every armed remote charge in the level.</summary>
public sealed class RemoteDetonatorController : SimplePickableItem, IUsableHumanItem
{
    [Authored] private SoundEntry _onUseSound = null!;

    public event Action<IUsableHumanItem>? Used;

    public void Use()
    {
        _onUseSound.Play();

        // Looked up at each press, because charges also come out of containers while the level is played.
        var detonators = Scenes.FindAll<RemoteDetonator>().Where(detonator => detonator.IsReady).ToList();
        detonators.ForEach(detonator => detonator.Activate());
        if (detonators.Count > 0)
            Used?.Invoke(this);
    }
}
