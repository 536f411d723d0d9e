/*
 * Feeds one eatable object to a mouth: it shows the chewing node for a second, plays the sound and
 * dumps the food.
 */
namespace Character;

/// <summary>What the mouths of people and animals share.</summary>
internal static class Eating
{
    public const string Sound = "eating";
    private const float ChewingSeconds = 1;

    public static bool TryEat(IEntity mouth, IObject offered, Node? chewing, AudioClip? sound)
    {
        // False means the offer was not taken, as for non-food or while the hub is restoring.
        if (offered is not IOEatable || mouth.GetISystem() is not { IsRestoring: false } hub)
            return false;
        chewing?.SetActive(true);
        mouth.StopAllRoutines();
        mouth.Invoke(() => chewing?.SetActive(false), ChewingSeconds);
        hub.Audio.PlayOneShot(sound, 1);
        hub.Trash.Dump(offered);
        return true;
    }
}
