/*
 * Cuts food in two steps, a swing and then a touch. A hover over an eatable starts Swing, which
 * turns the blade up and back over a number of frames and raises the cut flag at its end. A later
 * hover over cutable food spends that flag, so one finished swing gives one cut at most.
 */
using Fablewick.MonsterHouse;

namespace PrincessCastle;

/// <summary>The kitchen knife. Carried over food it swings, and each finished swing cuts the next food that can be cut.</summary>
public class IOKnife_Princess : IORotatingObj_Princess
{
    private const string ChopSound = "knife chop";
    private const float SwingStart = 90;
    private const float SwingTop = 141.2f;
    private const float SwingBottom = 77.66f;
    private const float SwingStep = 5;

    /// <summary>A swing has ended: the next touch of food that can be cut cuts it.</summary>
    [Transient]
    public bool cut;

    public override void Init()
    {
        base.Init();
        id = ID.KNIFE;
        onReleaseFilter.AddInteractors(ID.EATABLE);
        child = true;
    }

    public override void OnSelected()
    {
        base.OnSelected();
        // A swing finished in an earlier carry must not cut at the first touch of this one.
        cut = false;
    }

    public override void SetInteracteeCollider(float x, float y)
    {
        base.SetInteracteeCollider(x, y);
        // Width and height change places, after the base call so that these sizes stand: 2 by 0.5
        // becomes 0.5 by 2.
        MainCollider.Size = new Vector2(y, x);
        if (TouchCollider is BoxCollider2D touch)
            touch.Size = new Vector2(y, x);
    }

    public override bool OnHover(IEntity interactor)
    {
        if (interactor.id != ID.EATABLE)
            return base.OnHover(interactor);
        SetRotation();
        if (cut && interactor is IOEatableItem { cutable: true } food)
        {
            cut = false;
            food.ProcessCutting();
            PlaySound(ChopSound);
        }
        return base.OnHover(interactor);
    }

    public void SetKnifeRotation(float degrees) => Turned.Rotation = Angles.ToRotation(degrees);

    public void SetRotation() => StartRoutine(Swing());

    private IEnumerator Swing()
    {
        var angle = SwingStart;
        SetKnifeRotation(angle);
        // Climbs from 90 to 140, as 145 would pass the top, and is then set to 141.2. The way down
        // stops at 81.2, since 76.2 would pass the bottom.
        while (angle + SwingStep <= SwingTop)
        {
            yield return null;
            SetKnifeRotation(angle += SwingStep);
        }
        yield return null;
        SetKnifeRotation(angle = SwingTop);
        while (angle - SwingStep >= SwingBottom)
        {
            yield return null;
            SetKnifeRotation(angle -= SwingStep);
        }
        yield return null;
        cut = true;
        Turned.Rotation = rotEuler;
    }
}
