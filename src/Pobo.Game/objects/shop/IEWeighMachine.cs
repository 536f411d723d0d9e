namespace Core.Entities;

/// <summary>A scale that shows the weight of what stands on it. The wider a thing, the heavier.</summary>
public class IEWeighMachine : IEShelf
{
    private const float WeightPerUnit = 20;

    public Label weighingText = null!;

    /// <summary>The weight shown; content gives that of the empty scale.</summary>
    public int w;

    private int emptyWeight;

    public override void Init()
    {
        base.Init();
        emptyWeight = w;
        Weigh();
    }

    public override void OnChildAttached(IEntity child) => Weigh();

    public override void OnChildRemoved(IEntity child) => Weigh();

    /// <summary>By the size of its box and not by its bounds, whose rounding depends on where it stands.</summary>
    private static int WeightOf(IObject thing) =>
        (int)(MathF.Abs(thing.MainCollider.Size.X * thing.Node.WorldScale.X) * WeightPerUnit);

    private void Weigh()
    {
        w = emptyWeight + Contents.Sum(WeightOf);
        weighingText.Text = FormattableString.Invariant($"{w}.00");
    }
}
