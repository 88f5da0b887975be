/*
 * Lets static callers play visual effects through the scene's single provider, reusing finished
 * instances. The body, state and detach calls need the blood setting and go through Bleed, which
 * also leaves a wall stain; bullet impacts go straight to Play and ignore that setting. Play takes
 * an idle instance of the template or makes one, and schedules its return. OnCreated must have run
 * before a call has any effect, as it sets the instance and builds the lookup tables.
 */
namespace Common;

/// <summary>Plays a level's pooled blood and impact effects. Without one in the scene, nothing plays.</summary>
public sealed class EffectsProvider : Component
{
    private const float HitUseTime = 1;
    private const float StateUseTime = 4;
    private const float DetachUseTime = 3;
    /// <summary>
    /// A key into the state effects: small creatures borrow the effect authored for this state, and
    /// show nothing if there is none.
    /// </summary>
    private const int SmallCreatureDeathState = 2;

    private static EffectsProvider? instance;

    /// <summary>
    /// Idle instances by the template they were made from. An effect that is playing is in no
    /// queue, so it cannot be handed out twice.
    /// </summary>
    private readonly Dictionary<VisualEffect, Queue<VisualEffect>> _cacheData = [];

    [Authored] private BodyDamageEffect[] _bodyDamageEffects = [];
    [Authored] private BodyStateEffect[] _bodyStateEffects = [];
    [Authored] private VisualEffect _detachBodyPartEffect = null!;
    [Authored] private VisualEffect _bulletImpactEffect = null!;
    [Authored] private Transform _container = null!;

    private Dictionary<DamageType, VisualEffect> _damageEffectsData = [];
    private Dictionary<int, VisualEffect> _stateEffectsData = [];

    private static EffectsProvider? WithBlood => instance is not null && GameSettings.Gameplay.Blood ? instance : null;

    public static void PlayBodyDamageEffect(DamageType type, Ray location)
    {
        if (WithBlood is { } provider && provider._damageEffectsData.TryGetValue(type, out var template))
            provider.Bleed(template, provider._container, HitUseTime, location.Origin, location.Direction.Angle);
    }

    public static void PlayBodyStateEffect(int state, Vector2 position, float zAngle)
    {
        if (WithBlood is { } provider && provider._stateEffectsData.TryGetValue(state, out var template))
            provider.Bleed(template, provider._container, StateUseTime, position, zAngle);
    }

    public static void PlaySmallCreatureDeathEffect(Vector2 position) =>
        PlayBodyStateEffect(SmallCreatureDeathState, position, 0);

    /// <summary>
    /// Spurts from where a limb was torn off <paramref name="bodyParent"/>, along the effect's up axis.
    /// </summary>
    public static void PlayDetachEffect(Body bodyParent, Vector2 childWorldAnchor)
    {
        // The effect points up when unrotated, so a limb direction with an angle of 90 gives 0 and
        // needs no turn.
        var angle = (childWorldAnchor - bodyParent.Position).Angle - 90;
        // The arguments are evaluated only if WithBlood is not null, which implies that instance
        // is set.
        WithBlood?.Bleed(instance!._detachBodyPartEffect, bodyParent.Transform, DetachUseTime, childWorldAnchor, angle);
    }

    /// <summary>A puff, except on humans: their blood comes from the view of the body part.</summary>
    public static void PlayBulletHitEffect(IDamageable? damageable, Ray location)
    {
        // A null damageable passes this test too, so a shot that hits something undamageable still
        // makes a puff.
        if (instance is { } provider && damageable is not DamageableBodyPart)
        {
            var angle = location.Direction.Angle;
            provider.Play(provider._bulletImpactEffect, provider._container, HitUseTime, location.Origin, angle);
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        // Two entries with the same type make ToDictionary throw, so each type, and likewise each
        // state below, may be authored once.
        _damageEffectsData = _bodyDamageEffects.ToDictionary(entry => entry.Type, entry => entry.Effect);
        _stateEffectsData = _bodyStateEffects.ToDictionary(entry => entry.State, entry => entry.Effect);
    }

    protected override void OnDestroyed()
    {
        // Only the current provider clears the field, so an old one that ends late leaves its
        // successor in place.
        if (instance == this)
            instance = null;
    }

    private void Bleed(VisualEffect template, Transform parent, float useTime, Vector2 position, float angle)
    {
        Play(template, parent, useTime, position, angle);
        DecalsProvider.CreateWallDecal(position);
    }

    private void Play(VisualEffect template, Transform parent, float useTime, Vector2 position, float angle)
    {
        if (!_cacheData.TryGetValue(template, out var idle))
            _cacheData[template] = idle = new Queue<VisualEffect>();

        // An idle effect that was left on a body is destroyed with that body.
        while (idle.TryPeek(out var oldest) && oldest.IsGone)
            idle.Dequeue();

        // The loop above stops at the first live effect, so whatever is dequeued here still
        // exists.
        var effect = idle.Count > 0 ? idle.Dequeue() : template.Instantiate(parent);
        // A reused effect may still hang on the body it last bled from, so the parent is set again
        // before the world position and angle.
        effect.Transform.SetParent(parent);
        effect.Transform.Position = position;
        effect.Transform.Angle = angle;
        effect.Play();
        // The effect becomes available again after useTime, whether or not it has finished, so
        // that time has to cover its visible length.
        Schedule.After(useTime, () => idle.Enqueue(effect), effect);
    }

    /// <summary>The blood that one type of damage draws.</summary>
    public sealed class BodyDamageEffect
    {
        [Authored] public DamageType Type { get; private set; }

        [Authored] public VisualEffect Effect { get; private set; } = null!;
    }

    /// <summary>The blood shed by a body part that reaches one damage state.</summary>
    public sealed class BodyStateEffect
    {
        [Authored] public int State { get; private set; }

        [Authored] public VisualEffect Effect { get; private set; } = null!;
    }
}
