namespace Humans;

/// <summary>A place in a level that shows the player a picture in the speech bubble.</summary>
public sealed class HumanTooltipTrigger : Component
{
    [Authored] private Sprite _sprite = null!;
    [Authored] private HumanTooltips.Mode _mode;
    [Authored] private TriggerEnterEventor2D _trigger = null!;

    private HumanController? _controller;

    protected override void OnCreated()
    {
        _trigger.Triggered += OnTriggered;
        _controller = Scenes.Find<HumanController>();
    }

    private void OnTriggered(Collider other)
    {
        if (_controller is not null && other.Body?.Get<HumanBounds>()?.Owner == _controller.Human)
            _controller.Tooltips.ShowOtherTooltip(_sprite, _mode, "");
    }
}
