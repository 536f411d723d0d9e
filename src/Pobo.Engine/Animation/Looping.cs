/*
 * Says how a clip runs on; a Track smooths across the seam only for Repeat.
 */
namespace Pobo.Engine;

internal enum Looping
{
    Once,
    Repeat,
    PingPong,
}
