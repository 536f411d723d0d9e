namespace Pobo.Engine;

/// <summary>What a clip can key. Position and angle are added to the node's own, and scale multiplies it.</summary>
internal enum KeyedProperty
{
    X,
    Y,
    Z,
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
    Tint,
    Sprite,
    Active,
}
