namespace Character;

/// <summary>A posture: it gives the character's touch area its shape, starts its animation, and saves what it rests on.</summary>
[Requires(typeof(BoxCollider2D))]
public class CharacterState : IState
{
    public const string STAND = "Stand";
    public const string SIT = "Sit";
    public const string SLEEP = "Sleep";
    public const string TRAMPOLINE = "Trampoline";
    internal const string IdleAnimation = "Idle";

    /// <summary>The shape of the touch area; the box on this node unless content names another.</summary>
    public Collider2D touchCollider = null!;

    protected CharacterBehaviour character = null!;
    private string? specialAnimationName;

    public bool IsDoingSpecialAnimation => specialAnimationName != null;

    private string SleepTrigger => character.currentBed is { rightOriented: true } ? "sleep-right" : "sleep-left";

    public override void OnInit(IObject? parent, bool isPlaying)
    {
        character = (parent as CharacterBehaviour)!;
        touchCollider ??= Node.Need<BoxCollider2D>();
        // It is only a pattern, and nothing should hit it.
        touchCollider.Enabled = false;
    }

    public override void OnEnter(IState? previous, bool isPlaying)
    {
        character.TouchCollider.CopyFrom(touchCollider);
        var trigger = Name switch
        {
            STAND => Chance.Range(0, 2) == 0 ? "idle" : "idle2",
            SIT => "sit",
            SLEEP => SleepTrigger,
            _ => null,
        };
        if (trigger != null)
            character.animator.SetTrigger(trigger);
    }

    /// <summary>A dancer who is put to bed must not keep its hands switched off.</summary>
    public override void OnExit(IState? next, bool isPlaying)
    {
        if (IsDoingSpecialAnimation)
            OnReset();
    }

    public override void OnReset() => SetAnimation(IdleAnimation);

    /// <summary>Plays a state of the animator. During any but the idle ones, what the hands hold is hidden.</summary>
    public void SetAnimation(string? animationName)
    {
        if (string.IsNullOrEmpty(animationName))
            return;
        var isSpecial = animationName is not (IdleAnimation or "idle_2");
        if (isSpecial != IsDoingSpecialAnimation)
            foreach (var hand in character.Hands)
                hand.SetActiveChild(!isSpecial);
        specialAnimationName = isSpecial ? animationName : null;
        Log.Debug($"anim = {animationName}");
        character.animator.Play(animationName);
    }

    public override JSONNode ToJSON()
    {
        var node = base.ToJSON();
        if (Name == STAND && IsDoingSpecialAnimation)
            node["animation"] = specialAnimationName;
        if (Name == SIT)
            node["chair"] = character.Parent?.GetTemplateGuidForStaticObject() ?? "";
        if (Name == SLEEP)
        {
            node["bed"] = character.currentBed?.GetTemplateGuidForStaticObject() ?? "";
            node["orientation"] = SleepTrigger;
        }
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        switch (node["name"].AsText)
        {
            // An animation may have gone since the file was written.
            case STAND when node["animation"].AsText is { } animation && character.animator.HasState(animation):
                SetAnimation(animation);
                break;
            case SIT:
                GoBackTo(node["chair"].AsText, ID.CHAIR, ID.FOUR_LEGGED_BACKSEAT, ID.SLIDE);
                break;
            case SLEEP:
                GoBackTo(node["bed"].AsText, ID.BED);
                break;
        }
    }

    /// <summary>All the parts of a piece of furniture share its GUID, so the nearest of the right kind is meant.</summary>
    private void GoBackTo(string? guid, params int[] kinds)
    {
        var place = character.Position;
        var resting = character
            .GetCastedInteractors()
            .Where(entity => kinds.Contains(entity.id) && entity.GetTemplateGuidForStaticObject() == guid)
            .MinBy(entity => MathF.Abs(entity.MainCollider.Bounds.Center.X - place.X));
        if (string.IsNullOrEmpty(guid) || resting == null)
            return;
        character.SimulateInteractionWith(resting);
        if (character.Parent == null)
            character.Position = place;
    }
}
