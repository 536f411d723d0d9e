/*
 * OnCreate publishes the component in a static field held separately for each T, and OnDestroy
 * clears it, so Instance can be null. Overrides of either must call the base.
 */
namespace Qon.GameUtils;

/// <summary>Publishes the component that was created last.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static readonly PerGame<T?> Published = new();

    public static T? Instance => Published.Value.OrNull();

    public Node Transform => Node;

    public void Invoke(Action action, float delay) => BehaviourExtensions.Invoke(this, action, delay);

    protected override void OnCreate() => Published.Value = (T)this;

    protected override void OnDestroy() => Published.Value = null;
}
