namespace Pobo.Engine;

/// <summary>Where a bone lay, in the space of a <see cref="SkinnedSprite"/>, when the two were joined.</summary>
internal sealed class BoneBinding
{
    public Node Bone = null!;
    public Matrix3x2 SkinToBone;
    public Vector2 Start;
    public Vector2 End;

    /// <summary>A bone reaches to the next one below it; the last of a chain carries on as the one before it came.</summary>
    public static BoneBinding Of(Node bone, Node[] all, Node skin)
    {
        Vector2 PlaceOf(Node node) => skin.ToLocal(node.Position).XY;
        var below = all.FirstOrDefault(other => other != bone && other.IsAtOrBelow(bone));
        var above = all.LastOrDefault(other => other != bone && bone.IsAtOrBelow(other));
        return new BoneBinding
        {
            Bone = bone,
            SkinToBone = Matrix3x2.Invert(bone.LocalToWorld, out var toBone)
                ? skin.LocalToWorld * toBone
                : Matrix3x2.Identity,
            Start = PlaceOf(bone),
            End = below != null ? PlaceOf(below) : 2 * PlaceOf(bone) - PlaceOf(above ?? bone),
        };
    }

    public float DistanceTo(Vector2 point)
    {
        var along = End - Start;
        var t = along == Vector2.Zero ? 0 : Vector2.Dot(point - Start, along) / along.LengthSquared();
        return Vector2.Distance(point, Start + along * Math.Clamp(t, 0, 1));
    }
}
