namespace Qon.GameUtils;

/// <summary>A component of which one lives across scene loads; it is made when first asked for.</summary>
public abstract class PersistentSingletonComponent<T> : Component
    where T : PersistentSingletonComponent<T>
{
    private static readonly PerGame<T?> Published = new();

    public static T Instance
    {
        get
        {
            if (Published.Value.OrNull() is { } live)
                return live;
            Log.Debug($"Creating singleton instance of {typeof(T)}");
            var made = Published.Value = new Node(typeof(T).FullName!).Add<T>();
            made.Node.KeepAcrossScenes();
            return made;
        }
    }

    protected override void OnCreate()
    {
        if (((T)this).BecomeTheOnly(Published))
            Node.KeepAcrossScenes();
    }
}
