namespace Core.Entities;

#pragma warning disable CS8981 // The name is all in lower case.
/// <summary>The colours of the drawing board's markers.</summary>
public enum colors
{
    RED,
    BLUE,
    GREEN,
    WHITE,
}
