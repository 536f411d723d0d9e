namespace PrincessCastle;

/// <summary>
/// A stand that holds things at one height and depth, where it was dropped along it. A vessel put on it is emptied and
/// turned upright.
/// </summary>
public class IEStand_Princess : IETableShelf_Princess
{
    private const int UprightSteps = 10;
    private const float UprightPause = 0.01f;
    private const float UprightShare = 0.2f;

    public override void HandleInteractee(IObject interactee, float y) => Stand(interactee, localY);

    /// <summary>Empties the vessel and turns it upright in ten small steps.</summary>
    public virtual IEnumerator Rotate(IORotatingObj_Princess? vessel)
    {
        if (vessel == null)
            yield break;
        vessel.StartRoutine(vessel.FadeIn(Color.Clear, 0));
        var turned = vessel.Node;
        if (vessel.child && vessel.childTransform != null)
        {
            turned = vessel.childTransform;
            vessel.SetInteracteeCollider(vessel.sizeX, vessel.sizeY);
        }
        for (var step = 0; step < UprightSteps; step++)
        {
            yield return Wait.Seconds(UprightPause);
            if (!turned.Exists())
                yield break;
            turned.Rotation = Quaternion.Lerp(turned.Rotation, vessel.startRotEuler, UprightShare);
        }
        turned.Rotation = vessel.startRotEuler;
    }

    /// <summary>The stand rule: where it was let go along the stand, at the given height and the stand's depth.</summary>
    protected void Stand(IObject interactee, float y)
    {
        var target = TargetOf(interactee, y);
        interactee.SetParent(this);
        if (interactee is IORotatingObj_Princess vessel)
            StartRoutine(Rotate(vessel));
        interactee.MoveTo(target, LerpFunction.GetLandingFunction(interactee, Top), isLocal: true);
    }

    protected override Vector3 TargetOf(IObject interactee, float? y) =>
        new(Node.ToLocal(interactee.Position).X, y ?? localY, localZ);
}
