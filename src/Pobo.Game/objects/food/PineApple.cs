/// <summary>A fruit that is offered to apples only; merge recipes know it by its kind.</summary>
public class PineApple : IOEatable
{
    public override void Init()
    {
        id = ID.PINEAPPLE;
        onReleaseFilter.AddInteractors(ID.APPLE);
    }
}
