/*
 * Stores a node's local placement and works out the world placement from it only when read. Local
 * setters call MarkMoved, which flags the node and all below it; the next read of the matrix,
 * depth or scale runs Place, which rebuilds them from the parent's. World setters turn their value
 * into a local one through the parent and store that. Below a flagged node all are flagged, and
 * both methods rely on this.
 */
namespace Pobo.Engine;

// Where a node is. The world is flat: nodes turn about z only, and z is depth, larger being farther back.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localAngle;
    private Matrix3x2 toWorld;
    private float worldZ;
    private Vector3 worldScale;
    private int placementVersion;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    /// <summary>Negative mirrors; zero is allowed.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalAngle
    {
        get => localAngle;
        set
        {
            localAngle = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get
        {
            Place();
            return new Vector3(toWorld.Translation, worldZ);
        }
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>
    /// Not cached, but summed up through the parents at each read. Under a mirrored parent a local
    /// turn runs the other way: with the parent at 30 and a local 10 the world angle is 20, and
    /// setting 20 gives (20 - 30) * -1 = 10 again.
    /// </summary>
    public float Angle
    {
        get => Parent == null ? localAngle : Parent.Angle + Parent.Handedness * localAngle;
        set => LocalAngle = Parent == null ? value : (value - Parent.Angle) * Parent.Handedness;
    }

    public Quaternion Rotation
    {
        get => Angles.ToRotation(Angle);
        set => Angle = Angles.ToDegrees(value);
    }

    public Quaternion LocalRotation
    {
        get => Angles.ToRotation(localAngle);
        set => LocalAngle = Angles.ToDegrees(value);
    }

    /// <summary>The product of the scales from the root down to here.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Place();
            return worldScale;
        }
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            LocalScale = new Vector3(Undo(value.X, above.X), Undo(value.Y, above.Y), Undo(value.Z, above.Z));
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            Place();
            return toWorld;
        }
    }

    /// <summary>Changes whenever the world placement may have.</summary>
    internal int PlacementVersion
    {
        get
        {
            // The count rises only in Place, so a pending move has to be worked out before it is
            // read.
            Place();
            return placementVersion;
        }
    }

    private float Handedness => WorldScale.X * WorldScale.Y < 0 ? -1 : 1;

    /// <summary>
    /// The matrix is read first because that runs Place, which also refreshes worldZ and
    /// worldScale.
    /// </summary>
    public Vector3 ToWorld(Vector3 local) =>
        new(Vector2.Transform(local.XY, LocalToWorld), worldZ + local.Z * worldScale.Z);

    /// <summary>A world point in this node's space. A node scaled to nothing has only its origin.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var matrix = LocalToWorld;
        var offset = world.XY - matrix.Translation;
        var flat = Matrix3x2.Invert(matrix, out var inverse) ? Vector2.TransformNormal(offset, inverse) : Vector2.Zero;
        return new Vector3(flat, Undo(world.Z - worldZ, worldScale.Z));
    }

    /// <summary>
    /// A scale of zero cannot be divided out, so the value is then kept as it is.
    /// </summary>
    private static float Undo(float value, float scale) => scale == 0 ? value : value / scale;

    private void MarkMoved()
    {
        // All below are flagged already, so many moves between two reads cost one walk.
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Place()
    {
        if (!moved)
            return;
        moved = false;
        placementVersion++;
        toWorld = Matrix3x2.CreateScale(localScale.XY);
        if (localAngle != 0)
            toWorld *= Matrix3x2.CreateRotation(float.DegreesToRadians(localAngle));
        toWorld.Translation = localPosition.XY;
        (worldZ, worldScale) = (localPosition.Z, localScale);
        if (Parent == null)
            return;
        // Reading the parent's matrix places the parent, so its worldZ and worldScale are current
        // in the next lines. With a parent at depth 5 and scale 3, a local z of 2 lands at 11.
        toWorld *= Parent.LocalToWorld;
        worldZ = Parent.worldZ + worldZ * Parent.worldScale.Z;
        worldScale *= Parent.worldScale;
    }
}
