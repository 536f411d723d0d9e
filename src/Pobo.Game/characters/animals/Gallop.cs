namespace Character;

/// <summary>An animal that is carried about gallops in the air, and stands again when it is put down.</summary>
public sealed class Gallop : Component
{
    private const string Galloping = "gallop";
    private const string Standing = "idle";

    private FourLeggedBehaviour animal = null!;

    protected override void OnCreate() => animal = Node.Need<FourLeggedBehaviour>();

    protected override void OnUpdate()
    {
        var isGalloping = animal.animator.CurrentState() == Galloping;
        // Held still it is only pressed, and does its exercise instead.
        if (animal.IsSelected && animal.dragged && !isGalloping)
            animal.animator.Play(Galloping);
        else if (!animal.IsSelected && isGalloping)
            animal.animator.Play(Standing);
    }
}
