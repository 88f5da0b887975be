/*
 * Forwards order, colour and visibility to one sprite collection, so a creature is handled as a
 * single picture. Initialize prepares that collection and then calls the subclass hook; how death
 * looks is left to subclasses.
 */
namespace HumanFeatures;

/// <summary>A creature's picture made of a collection of sprites that are sorted, tinted and hidden together.</summary>
public abstract class CreatureViewBase : Component, ICreatureView
{
    [Authored] private SpriteRendererCollection _rendererCollection = null!;

    public SpriteRendererCollection Renderers => _rendererCollection;

    public virtual int Order
    {
        get => _rendererCollection.OrderOffset;
        set => _rendererCollection.OrderOffset = value;
    }

    public virtual Color Color
    {
        get => _rendererCollection.Color;
        set => _rendererCollection.Color = value;
    }

    public void Initialize()
    {
        // Comes before OnInitialize, so overrides can rely on an initialized collection.
        _rendererCollection.Initialize();
        OnInitialize();
    }

    public virtual void Show() => _rendererCollection.Show();

    public virtual void Hide() => _rendererCollection.Hide();

    public abstract void OnDead();

    protected override void OnContentReset() => _rendererCollection = Get<SpriteRendererCollection>()!;

    protected virtual void OnInitialize() { }
}
