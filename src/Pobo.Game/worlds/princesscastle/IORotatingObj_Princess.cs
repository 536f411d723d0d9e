namespace PrincessCastle;

/// <summary>
/// A vessel or tool that tips to a set angle while it is carried and stands at another at rest. Its liquid is the
/// colour of its <see cref="filler"/>: full means fully opaque.
/// </summary>
public class IORotatingObj_Princess : IOSObject_Princess
{
    /// <summary>The tilt while carried, in degrees.</summary>
    public float rot;

    /// <summary>The tilt at rest on a stand, in degrees.</summary>
    public float startRot;

    /// <summary>The angles turn the inner picture node rather than the thing itself.</summary>
    public bool child;

    /// <summary>The picture of the liquid, if it holds any.</summary>
    public SpriteRenderer? filler;

    [Transient]
    public Quaternion rotEuler;

    [Transient]
    public Quaternion startRotEuler;

    [Transient]
    public Node? childTransform;

    [Transient]
    public float height;

    [Transient]
    public float sizeX;

    [Transient]
    public float sizeY;

    /// <summary>The node that the angles turn.</summary>
    protected Node Turned => child && childTransform != null ? childTransform : Node;

    public override void Init()
    {
        base.Init();
        childTransform = Node.Children.FirstOrDefault(node =>
            node.Name is not ("TouchCollider" or "InteracteeCollider")
        );
        // Its height as it was drawn, whatever angle it was made at: a ladle left tilted and made again on the next
        // visit stands on its shelf as high as it stood before.
        height = MainCollider.Size.Y * MathF.Abs(Node.WorldScale.Y) + 0.5f;
        (sizeX, sizeY) = (MainCollider.Size.X, MainCollider.Size.Y);
        rotEuler = Angles.ToRotation(rot);
        startRotEuler = Angles.ToRotation(startRot);
    }

    public override Vector3 PositionAfterSettingBottom(float bottomInWorld) =>
        Node.Position.SetY(bottomInWorld + height * 0.5f - MainCollider.Offset.Y);

    public override void OnSelected()
    {
        base.OnSelected();
        SetInteracteeCollider(sizeY, sizeX);
        SetObjectRotation();
    }

    /// <summary>The box that looks for a receiver when it is let go.</summary>
    public virtual void SetInteracteeCollider(float x, float y)
    {
        if (InteracteeCollider is BoxCollider2D box)
            box.Size = new Vector2(x, y);
    }

    public virtual void SetObjectRotation() => Turned.Rotation = rotEuler;

    /// <summary>Shows the liquid in the colour once the time is up, and never sooner than the next frame.</summary>
    public virtual IEnumerator FadeIn(Color colour, float duration)
    {
        var elapsed = 0f;
        do
        {
            yield return null;
            elapsed += Clock.Delta;
        } while (elapsed <= duration);
        filler?.Color = colour;
    }

    public bool isFilled() => filler != null && filler.Color.A == 1;

    public void FillLiquid(Color colour, float duration) => StartRoutine(FadeIn(colour, duration));
}
