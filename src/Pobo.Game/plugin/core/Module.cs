namespace WexoPlugin.Core;

/// <summary>The base of a plug-in module that is a configuration asset. Each game loads it afresh, not ready.</summary>
public abstract class Module : Asset
{
    public bool IsReady { get; protected set; }

    public abstract IEnumerator Init();
}
