/*
 * Lists the character keys of one world by kind, with its island and icon. CharacterDatabase fills
 * its own copies through Load, then asks GuidsOf for the kind shown and HasGuid for the island of
 * a character. The four Load methods for the kinds turn keys into characters through the database.
 */
namespace Character;

/// <summary>The characters of one island, by their keys, in the order of the drawer.</summary>
public sealed class CharacterPaletteData : Asset
{
    public string name = "";
    public IslandNames island;

    /// <summary>The template of the icon on the world button.</summary>
    public Node? worldIconAnimation;
    public string[] adultGUIDs = [];
    public string[] kidGUIDs = [];
    public string[] babyGUIDs = [];
    public string[] petGUIDs = [];

    public new string Name => name;
    public string[] AdultGUIDs => adultGUIDs;
    public string[] KidGUIDs => kidGUIDs;
    public string[] BabyGUIDs => babyGUIDs;
    public string[] PetGUIDs => petGUIDs;

    /// <summary>All but the island.</summary>
    public static CharacterPaletteData Clone(CharacterPaletteData data)
    {
        var clone = new CharacterPaletteData();
        clone.Load(null, data);
        clone.island = default;
        return clone;
    }

    /// <summary>
    /// A value outside the enum gives an empty array, so callers can read Length or loop without a
    /// check.
    /// </summary>
    public string[] GuidsOf(CharacterType type) =>
        type switch
        {
            CharacterType.ADULT => adultGUIDs,
            CharacterType.KID => kidGUIDs,
            CharacterType.BABY => babyGUIDs,
            CharacterType.PET => petGUIDs,
            _ => [],
        };

    public bool HasGuid(string guid) => Enum.GetValues<CharacterType>().Any(type => GuidsOf(type).Contains(guid));

    /// <summary>
    /// Takes over the references to the arrays, not their contents: both objects then share them,
    /// and a key changed in place shows in both. Clone shares them too.
    /// </summary>
    public void Load(CharacterDatabase? database, CharacterPaletteData data)
    {
        (name, island, worldIconAnimation) = (data.name, data.island, data.worldIconAnimation);
        (adultGUIDs, kidGUIDs, babyGUIDs, petGUIDs) = (data.adultGUIDs, data.kidGUIDs, data.babyGUIDs, data.petGUIDs);
    }

    public PaletteObject?[] LoadAdults(CharacterDatabase database) => Fetch(database, adultGUIDs);

    public PaletteObject?[] LoadKids(CharacterDatabase database) => Fetch(database, kidGUIDs);

    public PaletteObject?[] LoadBabies(CharacterDatabase database) => Fetch(database, babyGUIDs);

    public PaletteObject?[] LoadPets(CharacterDatabase database) => Fetch(database, petGUIDs);

    /// <summary>
    /// The result has the length and order of the keys, with null where the database finds nobody.
    /// </summary>
    private static PaletteObject?[] Fetch(CharacterDatabase database, string[] guids) =>
        Array.ConvertAll(guids, database.GetCharacterByGuid<PaletteObject>);
}
