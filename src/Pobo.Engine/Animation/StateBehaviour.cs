namespace Pobo.Engine;

/// <summary>Is told when a state that lists its class is entered and left. One object serves every animator with that state.</summary>
public abstract class StateBehaviour : Asset
{
    public virtual void OnStateEnter(Animator animator) { }

    public virtual void OnStateExit(Animator animator) { }
}
