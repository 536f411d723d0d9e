namespace Core.Entities;

/// <summary>Put on a state of a tap object, it calls an operation of all above it whenever that state comes or goes.</summary>
public class NotifyOnTap : IObject
{
    public string Callback_Function = "";

    public override void Init() { }

    protected override void OnEnable() => Call.Upwards(Node, Callback_Function);

    protected override void OnDisable() => Call.Upwards(Node, Callback_Function);
}
