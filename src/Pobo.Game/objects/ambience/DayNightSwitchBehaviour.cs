using Fablewick.Airport2;

namespace Core.Entities;

/// <summary>Keeps the day and night switch from being tapped during the animator state that lists this.</summary>
public sealed class DayNightSwitchBehaviour : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => animator.Node.Need<IODayNightSwitch>().CanTap = false;

    public override void OnStateExit(Animator animator) => animator.Node.Need<IODayNightSwitch>().CanTap = true;
}
