namespace Fablewick.MonsterHouse;

/// <summary>One station of the radio: its tune and the picture of the radio while it plays.</summary>
public sealed class MonsterHouseRadioAudio
{
    public string? soundName;
    public Sprite? bodySprite;
}
