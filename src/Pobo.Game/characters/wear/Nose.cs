/*
 * A distinct type of face piece that behaves just as FacePiece does.
 */
namespace Character;

public sealed class Nose : FacePiece;
