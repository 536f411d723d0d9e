/// <summary>A fruit that no receiver takes; merge recipes know it by its kind.</summary>
public class Banana : IOEatable
{
    public override void Init() => id = ID.BANANA;
}
