/*
 * Adds nothing to FacePiece, which sets its id and release filter.
 */
namespace Character;

public sealed class Eyes : FacePiece;
