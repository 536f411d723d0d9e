namespace Pobo.Engine;

/// <summary>Work that ends in a later step. A routine waits for it by yielding it.</summary>
public class Operation
{
    public virtual bool IsDone { get; protected internal set; }
}
