/*
 * Swaps the dough for a copy of plainDough when a roller calls OnRollerHover. The first call that
 * gets through starts FadeOut, which sets off the puff, fades the sprite, then makes the sheet and
 * switches the dough off. The flattening flag is not lowered again, so one ball gives one sheet.
 */
using Fablewick.MonsterHouse;

namespace PrincessCastle;

/// <summary>A ball of dough. Rolled flat with the rolling pin, it puffs away and leaves a sheet of plain dough.</summary>
public class IODough_Princess : IOSObject_Princess
{
    private const float FadeSeconds = 1;

    public IOEatableItem? plainDough;

    [Transient]
    public Node? psPoof;

    private bool flattening;

    public override void Init()
    {
        base.Init();
        id = ID.DOUGH;
        psPoof = Packaged.Load<Node>("poof");
    }

    public void OnRollerHover(IORoller_Princess roller)
    {
        if (plainDough == null || flattening)
            return;
        roller.count = 0;
        flattening = true;
        StartRoutine(FadeOut(FadeSeconds));
    }

    private IEnumerator FadeOut(float duration)
    {
        if (psPoof?.Copy(Node, Position.SetZ(Position.Z - 0.1f)) is { } poof)
        {
            poof.GetInChildren<ParticleSystem>()?.Play();
            // Moved out of the dough, the puff can last its three seconds though the dough is
            // switched off after about one.
            poof.SetParent(Node.Parent);
            poof.Destroy(afterSeconds: 3);
        }
        var from = spriteRenderer?.Color ?? Color.White;
        var to = from.WithAlpha(from.A - 1);
        for (var elapsed = 0f; ; )
        {
            elapsed += Clock.Delta;
            // Clamped so that the last frame lands on the end colour: 1.02 seconds of 1 gives 1.
            var t = Math.Clamp(elapsed / duration, 0, 1);
            spriteRenderer?.Color = Color.Lerp(from, to, t);
            if (t >= 1)
                break;
            yield return null;
        }
        if (plainDough is not { } template)
            yield break;
        var sheet = template.Copy(Node.Parent, Position.SetZ(0), 0);
        sheet.Node.Name = template.Name;
        sheet.SetISystem();
        sheet.OnReleased();
        Node.SetActive(false);
    }
}
