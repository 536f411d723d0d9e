namespace Character;

/// <summary>A button of the drawer that shows an animated icon: of the world, or of the kind of character.</summary>
public sealed class CategoryButton
{
    private static readonly Vector3 IconPlace = new(0, 0, -2);

    public float showX;
    public float hideX;
    public Node transform = null!;

    public Node? animation { get; private set; }

    public void SetAnimation(Node? template)
    {
        animation.OrNull()?.Destroy();
        animation = template?.Copy(transform);
        animation?.LocalPosition = IconPlace;
    }

    public void UpdatePosition(float visibility)
    {
        transform.LocalPosition = transform.LocalPosition.SetX(float.Lerp(showX, hideX, Math.Clamp(visibility, 0, 1)));
        animation?.SetActive(visibility > 0.5f);
    }
}
