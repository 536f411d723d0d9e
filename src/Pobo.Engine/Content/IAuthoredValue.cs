namespace Pobo.Engine;

/// <summary>A record with a written form of its own.</summary>
internal interface IAuthoredValue
{
    void Read(Data data, Binder binder);
}
