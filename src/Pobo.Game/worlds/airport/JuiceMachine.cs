using Fablewick.MonsterHouse;

namespace Fablewick.Airport2;

/// <summary>
/// A juice machine with a place for one glass or ice cream. A tap while a glass stands there pours, and half a second
/// later the glass is full; an ice cream there gets its next look. Like a big jar, it is fixed, and its colour is the
/// colour of the machine above its <see cref="IOSlotJar.juice"/> stream.
/// </summary>
public class JuiceMachine : IOSlotJar
{
    private const string PourState = "waterTapAnim";

    protected override Node? JuiceSource => juice;

    public override void Init()
    {
        base.Init();
        // A machine stays where it stands, also when the scene settles it on the way back in.
        isStatic = true;
    }

    protected override void PlayPouring() => juiceAnimator?.Play(PourState);
}
