/*
 * A face piece whose whole behaviour is inherited from FacePiece.
 */
namespace Character;

public sealed class Eyebrow : FacePiece;
