/*
 * Sorts catalogue entries coarsely; BundleEntry.Kind derives the group from the type, counting
 * aliases as Template.
 */
namespace Pobo.Engine;

public enum AssetKind
{
    Template,
    Scene,
    Sprite,
    Other,
}
