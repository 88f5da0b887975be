namespace Common;

/// <summary>Lays out a ladder while its template loads, with the first child as the model of every step.</summary>
public sealed class LaderBuilder : Component
{
    [Authored] private int _stepsCount = 10;
    [Authored] private float _stepHeight = 0.3f;
    [Authored] private float _stepLength = 0.3f;
    [Authored] private Vector2 _startOffset;

    protected override void OnContentValidate(ContentReport report)
    {
        var steps = Transform.Children;
        if (steps.Count == 0)
            return;

        var model = steps[0].SceneObject;
        while (steps.Count > Math.Max(_stepsCount, 0))
            steps[^1].SceneObject.RemoveFromTemplate();
        for (var i = steps.Count; i < _stepsCount; i++)
            model.Instantiate(Transform).Name = string.Format("{0} ({1})", model.Name, i);

        for (var i = 0; i < steps.Count; i++)
            steps[i].LocalPosition = _startOffset + i * new Vector2(_stepLength, _stepHeight);
    }
}
