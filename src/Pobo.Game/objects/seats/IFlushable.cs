namespace Core.Entities;

/// <summary>A kind that a toilet flushes away, where it would seat any other.</summary>
public interface IFlushable;
