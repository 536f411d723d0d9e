using Character;

namespace Core.Entities;

/// <summary>
/// The stand in front of the creator's machine. A character let go on it walks onto it, and the machine takes it in; a
/// character that comes back from the machine stands here, and whoever stood here before steps aside.
/// </summary>
public sealed class IECharacterSpawner : IEntity
{
    /// <summary>How far a character walks onto the stand in one frame.</summary>
    private const float Stride = 5;

    /// <summary>Where a character stands, from the stand's node.</summary>
    public Vector3 characterStandPoint;

    /// <summary>Offsets from the stand at which one who is displaced is put down.</summary>
    public Vector3[] randomSpawnPoint = [];

    public ParticleSystem? particleEffect;
    public CreatorSwitch? creatorSwitch;

    public CharacterBehaviour? current { get; private set; }

    public override void Init() => id = ID.CHARACTER_SPAWNER;

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (current != null || interactee is not CharacterBehaviour character)
            return false;
        current = character;
        StartRoutine(TakeCharacterIn(character, characterStandPoint));
        return true;
    }

    public IEnumerator TakeCharacterIn(CharacterBehaviour character, Vector3 target)
    {
        character.StopMoving();
        character.SetParent(this);
        while (true)
        {
            if (Vector3.DistanceSquared(character.LocalPosition, target) < 1e-10f)
            {
                creatorSwitch?.SwitchToCreator();
                yield break;
            }
            var way = target - character.LocalPosition;
            character.LocalPosition =
                way.Length() <= Stride ? target : character.LocalPosition + Vector3.Normalize(way) * Stride;
            yield return null;
        }
    }

    /// <summary>One who is taken off the stand, even on the way in, no longer goes to the machine.</summary>
    public override void OnChildRemoved(IEntity child)
    {
        if (child != current)
            return;
        StopAllRoutines();
        current = null;
    }

    /// <summary>Stands a character from the machine here; with none, only lets the one here go.</summary>
    public void SetCharacter(CharacterBehaviour? character)
    {
        if (current is { } previous)
        {
            current = null;
            previous.SetParent(null);
            var aside = randomSpawnPoint.Length == 0 ? Vector3.Zero : randomSpawnPoint.GetRandomElement();
            previous.Position = Node.Position + aside;
            previous.OnReleased();
        }
        if (character == null)
            return;
        if (iSystem.gameplay is { } gameplay && !gameplay.paletteObjects.Contains(character))
            gameplay.paletteObjects.Add(character);
        character.SetParent(this);
        character.LocalPosition = characterStandPoint;
        character.LocalScaleLerped = Vector3.One;
        current = character;
        particleEffect?.Play();
    }
}
