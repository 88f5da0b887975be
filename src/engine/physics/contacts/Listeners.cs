namespace Engine.Physics;

/// <summary>Hears when a collider of its object, or of its object's body, begins to touch another.</summary>
public interface ICollisionListener
{
    void OnCollision(Collision collision);
}

/// <summary>Hears of a touch in every step after its first.</summary>
public interface ICollisionStayListener
{
    void OnCollisionStayed(Collider other);
}

/// <summary>Hears when a touch is over.</summary>
public interface ICollisionEndListener
{
    void OnCollisionEnded(Collider other);
}

/// <summary>Hears when an overlap begins and ends in which either collider is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    void OnTriggerExited(Collider other) { }
}

/// <summary>Hears of an overlap in every step after its first.</summary>
public interface ITriggerStayListener
{
    void OnTriggerStayed(Collider other);
}

/// <summary>Hears when a joint of its object gives way.</summary>
public interface IJointBreakListener
{
    void OnJointBroken(Joint joint);
}

/// <summary>Delivers physics events, so that one listener's exception is logged and the others still hear.</summary>
internal static class Listeners
{
    public static bool Any<T>(Collider collider) where T : class =>
        collider.Get<T>() is not null || collider.Body?.Get<T>() is not null;

    public static void Tell<T, TNews>(Collider collider, TNews news, Action<T, TNews> tell)
    {
        Tell(collider.SceneObject, news, tell);
        if (collider.Body is { } body && body.SceneObject != collider.SceneObject)
            Tell(body.SceneObject, news, tell);
    }

    public static void Tell<T, TNews>(SceneObject target, TNews news, Action<T, TNews> tell)
    {
        for (var i = 0; i < target.ComponentSpan.Length && !target.IsGone; i++)
        {
            var component = target.ComponentSpan[i];
            try
            {
                if (component is T listener)
                    tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Error(exception, component);
            }
        }
    }

    public static void Raise(Action<Collider>? observers, Collider other)
    {
        foreach (var observer in Delegate.EnumerateInvocationList(observers))
            Guard.Run(observer, other);
    }
}
