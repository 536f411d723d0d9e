using Fablewick.MonsterHouse;

namespace PrincessCastle;

/// <summary>
/// The inside of the cooking pot. It takes a lid, which covers it, or food, which it cooks away into the colour of its
/// soup for a ladle to take.
/// </summary>
public class IECookingVessel_Princess : IEGroundSurface, ILiquidFiller
{
    private const string CookSound = "juicer vessel";

    /// <summary>The soup's picture; its colour is the soup.</summary>
    public SpriteRenderer? fillerSR;

    /// <summary>How long the soup keeps changing colour after food went in.</summary>
    [Transient]
    public float changeTime;

    [Transient]
    public float incTime;

    public override void Init()
    {
        base.Init();
        id = ID.COOKING_POT;
        changeTime = 4;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.id == ID.COOKING_VESSEL_LID)
            return PutOnLid(interactee);
        incTime = 0;
        if (interactee is not IOEatableItem { IsSettlingByItself: false } food)
            return false;
        StartRoutine(Tint(GetLiquidColor(), food.eatableColor));
        food.TryDestroyEatable();
        return true;
    }

    /// <summary>Taking the lid off uncovers the pot.</summary>
    public override void OnChildRemoved(IEntity child) => MainCollider.Enabled = true;

    public Color GetLiquidColor() => fillerSR?.Color ?? Color.Clear;

    private bool PutOnLid(IObject lid)
    {
        if (lid.Bottom < Bottom)
            return false;
        MainCollider.Enabled = false;
        lid.SetParent(this);
        var target = Node.ToLocal(lid.PositionAfterSettingBottom(Top + localY));
        var arrival = LerpFunction.GetLandingFunction(lid, Top);
        lid.MoveTo(target.SetZ(localZ), arrival, isLocal: true);
        return true;
    }

    /// <summary>The soup takes the food's colour within a second, and keeps it while the routine lasts.</summary>
    private IEnumerator Tint(Color from, Color to)
    {
        PlaySound(CookSound);
        while (incTime < changeTime)
        {
            fillerSR?.Color = Color.Lerp(from, to, Math.Clamp(incTime, 0, 1));
            incTime += Clock.Delta;
            yield return null;
        }
    }
}
