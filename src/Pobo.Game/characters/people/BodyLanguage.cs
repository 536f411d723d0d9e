namespace Character;

/// <summary>
/// Kicks its legs while it is carried, swims when that is under water, cheers on a trampoline and sits astride an animal.
/// It only ever takes the place of idling and sitting: one who sleeps or dances is left to it.
/// </summary>
public sealed class BodyLanguage : Component
{
    private const string Carried = "carried";
    private const string Swimming = "swim";
    private const string Bouncing = "bounce";
    private const string Riding = "ride";

    private CharacterBehaviour character = null!;

    protected override void OnCreate() => character = Node.Need<CharacterBehaviour>();

    protected override void OnUpdate()
    {
        if (character.stateManager?.currentState is not CharacterState { IsDoingSpecialAnimation: false } posture)
            return;
        var wanted = posture.Name switch
        {
            CharacterState.TRAMPOLINE => Bouncing,
            CharacterState.SIT when character.Parent is FourLeggedBackSeat => Riding,
            CharacterState.STAND when character.IsSelected => character.GetISystem()!.IsUnderwaterScene
                ? Swimming
                : Carried,
            CharacterState.STAND when character.animator.CurrentState() is Carried or Swimming or Bouncing =>
                CharacterState.IdleAnimation,
            _ => null,
        };
        if (wanted != null)
            character.animator.Play(wanted);
    }
}
