namespace Character;

/// <summary>Glasses, which a hand can hold too.</summary>
public sealed class EyeWear : Accessory
{
    public override void Init()
    {
        base.Init();
        id = ID.EYE_WEAR;
    }
}
