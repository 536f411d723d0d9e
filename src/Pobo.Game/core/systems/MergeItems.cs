namespace Core.Systems;

/// <summary>A merge recipe: two kinds, either dropped on the other, make the template at the path <see cref="output"/>.</summary>
public sealed class MergeItems
{
    [NamedBy(typeof(ID))]
    public int A_ID;

    [NamedBy(typeof(ID))]
    public int B_ID;
    public string output = "";

    public bool Matches(int a, int b) => (a, b) == (A_ID, B_ID) || (b, a) == (A_ID, B_ID);
}
