namespace HumanFeatures;

/// <summary>Says which view shows each kind of human effect.</summary>
public sealed class EffectsViewConfig : ConfigAsset
{
    [Authored] private EffectViewData[] _datas = [];

    public EffectView? GetEffectPrefab(string effectID) => Array.Find(_datas, data => data.ID == effectID)?.View;
}

/// <summary>The view template of one kind of effect.</summary>
public sealed class EffectViewData
{
    [Authored] public string ID { get; private set; } = "";

    [Authored] public EffectView View { get; private set; } = null!;
}
